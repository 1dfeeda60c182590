namespace Ferrowind.Content.PackageScreens;

/// <summary>What the layouts of the packages' own screens share. No canvas binding fills their labels.</summary>
public static class PackageUi
{
    public static ILocalizedUI Texts => OrbelinL10NFactory.Create();

    public static SceneObject Label(string text, TextSize size = TextSize.Normal) => Ui.Label("Text", size).Saying(text);

    /// <summary>A big icon that floats before turning rays.</summary>
    public static SceneObject Hero(string icon, float size, Color light) => Ui.Box("Hero", size, size).Adopt(
        Ui.Glow(size * 2.2f, light.WithAlpha(0.6f)),
        Ui.Rays(size * 2f, light),
        Ui.Icon(icon, size).Playing(Motions.Bob));

    /// <summary>A button over the whole screen, with a pulsing request near the bottom.</summary>
    public static SceneObject TapAnywhere(string name, string request) => Ui.Group(name).Clickable(showsPress: false).Adopt(
        Label(request, TextSize.Title).Size(960f, 110f).CenteredAt(Anchor.Bottom, 0f, 380f).Playing(Motions.Pulse));
}
