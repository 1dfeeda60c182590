/*
 * Finds or creates one named canvas and wraps its strip, so calls that find the canvas share it.
 */
namespace Ferrowind.Game.Services;

public static class BannerBackgroundFactory
{
    private const string CanvasName = "BannerCanvasBackgroundTemplate";

    public static BannerBackground Create(Color color)
    {
        var canvas = Application.Scenes.Find(CanvasName) ?? CreateCanvas();
        // Relies on the canvas having a first child that carries an Image.
        var strip = canvas.Transform.GetChild(0).SceneObject.GetComponent<Image>()!;
        return new BannerBackgroundImpl(BannerBackgroundPropertiesFactory.Create(), strip, color);
    }

    private static SceneObject CreateCanvas()
    {
        BannerBackgroundTemplateHolderExtensions.TryGetBannerBackgroundTemplate(out var template);

        var canvas = template.Instantiate();
        // Create searches for this name; without it a later call would not find this canvas.
        canvas.Name = CanvasName;
        canvas.SurvivesSceneLoads = true;
        return canvas;
    }
}
