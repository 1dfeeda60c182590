/*
 * Puts the project scope, the run-long helper behaviours and an installer on one object, with the
 * banner's background as its child.
 */
namespace Ferrowind.Content.Scenes;

/// <summary>The object that carries the project scope, with the settings that last for the whole run.</summary>
internal static class ProjectTemplate
{
    /// <summary>
    /// The installer carries settings built by the template classes. The consent popup is passed as
    /// a template inside them, not adopted, so it is no child of this object.
    /// </summary>
    public static SceneObject Build() => new SceneObject("ProjectScope").With(
        new ProjectScope(),
        new SingletonRoutineBehaviour(),
        new SingletonPausingBehaviour(),
        new SingletonInstaller
        {
            RemoteConfigSettings = new RemoteConfigSettings(),
            CubeSettings = CubeTemplates.Cubes(),
            PaletteSettings = CubeTemplates.Palettes(),
            SplashSettings = new SplashSettings(),
            GdprUiSettings = new GdprUiSettings { GDPRTemplate = ConsentPopup.Build() },
            RollingSettings = RollTemplates.RollingSettings(),
            CarPartSettings = CarPartTemplates.Parts(),
            GarageSettings = CarPartTemplates.Garage(),
        }).Adopt(ServiceViews.BannerBackgroundHolder());
}
