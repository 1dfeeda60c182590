/*
 * Draws the SVG sprites of the given asset folders as one grid per shot, on a plain background.
 */
namespace Ferrowind.Driver;

public static class ArtShots
{
    [Shot("icons")]
    public static void Icons(Stage stage) => Sheet(stage, columns: 7, 148f, "Icons", "Sprites/BoosterIcons", "Sprites/Events");

    [Shot("logos")]
    public static void Logos(Stage stage) => Sheet(stage, columns: 2, 520f, "Sprites/AppNameLocalized");

    [Shot("titles")]
    public static void Titles(Stage stage) => Sheet(stage, columns: 4, 260f, "Sprites/InLevelTranslateSprites");

    private static void Sheet(Stage stage, int columns, float cell, params string[] folders)
    {
        // Sorted within each folder, since the file system promises no order. The paths become
        // relative to the asset root and lose their extension, as Resources.Load needs.
        var paths = folders
            .SelectMany(folder => Directory.GetFiles(AssetFolder.PathOf(folder), "*.svg", SearchOption.AllDirectories).Order())
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(AssetFolder.PathOf(""), file), null));
        // With 7 columns of 148, picture 8 falls in column 1 of row 1, at (178, -228).
        var pictures = paths.Select((path, i) => Ui.Picture(path, Resources.Load<Sprite>(path), cell - 16f, cell - 16f)
            .At(Anchor.TopLeft, 30f + i % columns * cell, -80f - i / columns * cell));

        Canvas.Create("Canvas").Adopt(Ui.Group("Sheet").With(new Image { Color = Paints.Teal }).Adopt(pictures)).AddToScene();
        stage.Step();
    }
}
