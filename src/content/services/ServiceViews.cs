namespace Ferrowind.Content.Services;

/// <summary>What the outside services put on screen, above every canvas of the game.</summary>
internal static class ServiceViews
{
    public const int BannerOrder = 9000;
    public const int StoreDialogOrder = 20000;
    public const int AdCardOrder = 30000;

    public static void AddTo(ResourceLibrary resources)
    {
        resources.Add(AdCardView.ResourcePath, AdCard.Build);
        resources.Add(BannerView.ResourcePath, BannerStrip.Build);
        resources.Add(StoreDialogView.ResourcePath, StoreDialog.Build);
    }

    /// <summary>The object on which <see cref="BannerBackgroundFactory"/> finds its strip.</summary>
    public static SceneObject BannerBackgroundHolder() => new SceneObject(BannerBackgroundTemplateHolderExtensions.HolderName).With(
        new BannerBackgroundTemplateHolderBehaviour
        {
            BannerCanvasBackgroundTemplate = Canvas.Create("BannerBackgroundCanvas", BannerOrder - 1)
                .Adopt(Ui.Box("BannerBackground", Display.Width).At(Anchor.Bottom).With(new Image()).Hidden()),
        });
}
