namespace Ferrowind.Driver;

/// <summary>The least that the packages' own screens need around them, since the game opens none of them.</summary>
public sealed partial class PackageHost : Stage
{
    public PackageHost(int seed = 1, string language = "en") : base(seed, language)
    {
        Engine.Scopes.InstallGlobal(LocalPlatform.Current.Install);

        var services = SceneObject.Create("Services");
        Pending = services.Add<PendingBehaviour>();
        Routines = services.Add<HostRoutines>();
        Audio = new AudioPlayerImpl(new AudioSourceGetterImpl(services));

        Screens = Ui.Group("Screens");
        Canvas.Create("Canvas").Adopt(Ui.Group("Sky").With(new Image { Color = Paints.Teal }), Screens).AddToScene();
    }

    /// <summary>The full-screen parent to which a layout adds itself.</summary>
    public SceneObject Screens { get; }

    public Pending Pending { get; }

    public HostRoutines Routines { get; }

    public AudioPlayer Audio { get; }

    public ScreenProperties Properties { get; } = new ScreenPropertiesImpl();

    public HostAds Ads { get; } = new();

    public HostAnalytics Analytics { get; } = new();

    /// <summary>Gives a screen's components the platform services that they ask for.</summary>
    public void Inject(SceneObject screen) => Engine.Scopes.Global.Inject(screen);
}
