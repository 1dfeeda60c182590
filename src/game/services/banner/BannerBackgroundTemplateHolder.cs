namespace Ferrowind.Game.Services;

public interface BannerBackgroundTemplateHolder
{
    /// <summary>A canvas whose first child is the strip.</summary>
    SceneObject BannerCanvasBackgroundTemplate { get; }
}

public sealed class BannerBackgroundTemplateHolderBehaviour : Component, BannerBackgroundTemplateHolder
{
    public required SceneObject BannerCanvasBackgroundTemplate { get; init; }
}

public static class BannerBackgroundTemplateHolderExtensions
{
    public const string HolderName = "BannerBackgroundTemplateHolder";

    /// <summary>A scene without the holder is a set-up error, so this throws rather than answer false.</summary>
    public static bool TryGetBannerBackgroundTemplate(out SceneObject template)
    {
        var holder = Application.Scenes.Find(HolderName)?.GetComponent<BannerBackgroundTemplateHolder>()
            ?? throw new InvalidOperationException($"The object {HolderName} was not found.");

        template = holder.BannerCanvasBackgroundTemplate;
        return true;
    }
}
