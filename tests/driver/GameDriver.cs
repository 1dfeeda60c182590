namespace Ferrowind.Driver;

/// <summary>
/// The whole game without a window. It is launched but has run no frame, so a test can first arrange the save through
/// <see cref="Properties"/> or write settings files, and then call <see cref="Boot"/>.
/// </summary>
public sealed partial class GameDriver : Stage
{
    private const float LongestLoadSeconds = 30f;

    private readonly Action<Binder>? _overrides;

    /// <param name="seed">Of the engine's generator.</param>
    /// <param name="language">The system's language.</param>
    /// <param name="overrides">Bindings that replace the project scope's.</param>
    /// <param name="files">Settings files to put into the data folder before the launch: name and text.</param>
    /// <param name="repeatable">False lets work off the main thread take its own time, as in the real program.</param>
    public GameDriver(
        int seed = 1,
        string language = "en",
        Action<Binder>? overrides = null,
        (string Name, string Text)[]? files = null,
        bool repeatable = true)
        : base(seed, language, launch: false)
    {
        (_overrides, IsRepeatable) = (overrides, repeatable);
        foreach (var (name, text) in files ?? [])
            Files.ReplaceText(name, text);
        Launch();
    }

    /// <summary>The stored player state. It can be read and written whenever the game is launched.</summary>
    public GameProperties Properties { get; } = new GamePropertiesImpl();

    /// <summary>Whether the game scene has started and the splash is gone.</summary>
    public bool IsPlayable => !Engine.Scenes.IsLoadPending
        && InitializableRunnerImpl.Instance is { Initialized: true }
        && Get<LevelRestoration>().IsFinished
        && Get<Splash>() is SplashBehaviour { MainPicture.ActiveSelf: false };

    /// <summary>A game at its first playable frame, from a save that <paramref name="arrange"/> may prepare.</summary>
    public static GameDriver Booted(Action<GameProperties>? arrange = null) => new GameDriver().Boot(arrange);

    /// <summary>Runs through the splash, of a launch or of a travel, to the first playable frame.</summary>
    public GameDriver Boot(Action<GameProperties>? arrange = null)
    {
        arrange?.Invoke(Properties);
        RunUntil(() => IsPlayable, LongestLoadSeconds);
        if (!KeepsOffers)
            DeclineOffers();

        return this;
    }

    /// <summary>Starts the program on this data folder, after <see cref="Stage.Quit"/>.</summary>
    public void Launch() => Launch(options => FerrowindGame.Start(options with { Overrides = _overrides }));

    /// <summary>Quits, lets some calendar time pass and boots again on the same data folder.</summary>
    public void Restart(TimeSpan absence = default)
    {
        Quit();
        Calendar.Advance(absence);
        Launch();
        Boot();
    }

    /// <summary>
    /// Ends the program as a kill does just after the preferences were written: no pause hook and no save on quitting
    /// reaches the disk. Then it boots again after some calendar time.
    /// </summary>
    public void KillAndRelaunch(TimeSpan absence = default)
    {
        Engine.Preferences.FlushAndWait();
        string[] stores = ["preferences.json", "preferences.spare.json"];
        var written = stores.Select(path => Files.Exists(path) ? Files.ReadText(path) : null).ToArray();
        Quit();
        for (var i = 0; i < stores.Length; i++)
        {
            if (written[i] is { } text)
                Files.ReplaceText(stores[i], text);
            else
                Files.Delete(stores[i]);
        }

        Calendar.Advance(absence);
        Launch();
        Boot();
    }

    /// <summary>A service of the innermost scope that exists.</summary>
    public T Get<T>() where T : notnull => (Engine.Scopes.Scene ?? Engine.Scopes.Project ?? Engine.Scopes.Global).Resolve<T>();
}
