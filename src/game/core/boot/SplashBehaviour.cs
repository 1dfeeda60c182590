/*
 * Runs the start-up sequence behind the loading picture: texts, project scope, consent, first
 * remote config, late initialisation and then the game scene. Two event handlers feed it, one
 * recording the outcome of the config fetch and the other the arrival of the game scene, and the
 * routines poll the fields these set. Boot hides the picture the first time; for later loads
 * OnSceneLoaded starts the hiding itself.
 */
namespace Ferrowind.Game.Core;

public enum RemoteConfigState
{
    Faulted,
    Loaded,
    Loading,
}

/// <summary>Boots the game behind its picture, and then stays to cover each reload of the game scene.</summary>
public sealed class SplashBehaviour : Component, Splash
{
    /// <summary>The inactive root that carries the splash scene's scope.</summary>
    public const string ScopeObjectName = "SceneScope";

    private const float ConsentLookupSeconds = 5f;
    private const float RemoteConfigSeconds = 5f;
    private const float SceneRunnerSeconds = 3f;

    private RemoteConfigState _remoteConfigState = RemoteConfigState.Loading;
    /// <summary>
    /// Stays true once set, so on a reload the hiding routine passes its first wait at once.
    /// </summary>
    private bool _gameSceneShown;

    public event Action? OnLoadingFinished;

    public required SceneObject MainPicture { get; init; }

    public required Image AppName { get; init; }

    public required Text LoadingText { get; init; }

    public required Text VersionText { get; init; }

    public bool Loaded { get; private set; }

    [Inject]
    private Lazy<SingletonInitializableRunner> Runner { get; set; } = null!;

    [Inject]
    private GameProperties Properties { get; set; } = null!;

    [Inject]
    private GdprUi Consent { get; set; } = null!;

    [Inject]
    private AppAnalyticsSdk Analytics { get; set; } = null!;

    public void Show() => MainPicture.SetActive(true);

    protected override void OnEnable()
    {
        // This event is static and would keep a disabled splash referenced, so OnDisable must
        // mirror both subscriptions.
        MixedRemoteConfigFerrowind.OnRemoteConfigFetchedAndActivatedStatic += OnRemoteConfigFetched;
        Engine.Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnStart() => StartVitalRoutine(Boot());

    protected override void OnDisable()
    {
        MixedRemoteConfigFerrowind.OnRemoteConfigFetchedAndActivatedStatic -= OnRemoteConfigFetched;
        Engine.Scenes.Loaded -= OnSceneLoaded;
    }

    private Routine Boot()
    {
        var texts = OrbelinGameL10NFactory.Create();
        LoadingText.Value = $"{texts.Loading}...";
        VersionText.Value = $"v{Application.Version}";
        AppName.Sprite = Resources.Find<Sprite>(texts.Language.AppNameSpritePath());
        SceneObject.Tag = "SplashScreen";
        yield return Wait.Frames(4);

        // The injected members are null until injection and are first used below this step; the
        // texts above come from a static factory and need no scope.
        yield return Wait.For(ProjectScope.Create());
        TamberlowUtils.FindSceneObjectOnRootObjects(ScopeObjectName)?.SetActive(true);
        yield return Wait.Frame;

        yield return Wait.Until(() => Runner.Value.PreInitialized);
        yield return Wait.For(AskForConsent());
        yield return Wait.For(AwaitFirstRemoteConfig());
        // Late initialisation waits for the consent and config steps, and the game scene is loaded
        // only after it has ended.
        yield return Wait.For(Runner.Value.PostInitialize());

        Engine.Scenes.Load(GameScenes.Game);
        yield return Wait.Frame;
        yield return Wait.For(HideWhenSceneIsReady());
    }

    private Routine AskForConsent()
    {
        yield return Wait.Until(() => !Consent.IsPopUpShown);
        yield return new WaitUntilForSeconds(
            ConsentLookupSeconds,
            TryShowConsent,
            () => Properties.GdprStatus == GDPRStatus.DoesNotApply,
            () => Properties.IsSignGDPR);
        // The lookup is limited to five seconds, but an open popup is waited for without limit.
        yield return Wait.Until(() => !Consent.IsPopUpShown);
    }

    // The popup refuses to show until the region lookup has found that consent applies.
    private bool TryShowConsent()
    {
        Consent.Show();
        return Consent.IsPopUpShown;
    }

    private Routine AwaitFirstRemoteConfig()
    {
        if (!Properties.FirstLaunchRemoteConfig)
            yield break;

        // Cleared before the wait, so the one chance is spent whether the config arrives, faults
        // or takes over five seconds.
        Properties.FirstLaunchRemoteConfig = false;
        yield return new WaitUntilForSeconds(RemoteConfigSeconds, () => _remoteConfigState != RemoteConfigState.Loading);
        if (_remoteConfigState == RemoteConfigState.Loaded)
            Analytics.LogEvent("ab_test_ready");
    }

    private Routine HideWhenSceneIsReady()
    {
        yield return Wait.Until(() => _gameSceneShown);
        yield return Wait.Frames(3);

        var runnerAppears = new WaitUntilForSeconds(SceneRunnerSeconds, () => InitializableRunnerImpl.Instance is not null);
        yield return runnerAppears;
        // If no runner appears within three seconds, the picture is lifted anyway; one that does
        // appear is waited for until it is initialised, however long that takes.
        if (runnerAppears.ExhaustionReason != ExhaustionReason.Time)
            yield return Wait.Until(() => InitializableRunnerImpl.Instance is { Initialized: true });

        MainPicture.SetActive(false);
        // Set before the event is raised, so handlers already read Loaded as true.
        Loaded = true;
        OnLoadingFinished?.Invoke();
    }

    private void OnRemoteConfigFetched(bool activated) =>
        _remoteConfigState = activated ? RemoteConfigState.Loaded : RemoteConfigState.Faulted;

    private void OnSceneLoaded(string name)
    {
        if (name != GameScenes.GameSceneName)
            return;

        _gameSceneShown = true;
        // On the first load Loaded is still false and Boot does the hiding, which avoids two
        // routines for one load.
        if (Loaded)
            StartVitalRoutine(HideWhenSceneIsReady());
    }
}
