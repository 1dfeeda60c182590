namespace Ferrowind.Platform.Local;

/// <summary>Every outside service of the game, each served by a back-end that does its job on this machine.</summary>
public sealed class LocalPlatform
{
    private static readonly EngineLocal<LocalPlatform> Instance = new(() => new LocalPlatform(Application.Files));

    private readonly ServiceHost _host = ServiceHost.Create();
    private readonly IFileSystem _files;
    private readonly AnalyticsJournal _journal;
    private readonly LocalReachability _reachability;

    private LocalPlatform(IFileSystem files)
    {
        _files = files;
        _journal = new AnalyticsJournal(files);

        Settings = files.ReadSettings<ServiceSettings>(ServiceSettings.FileName);
        AppPlatform = new LocalAppPlatform(_host, files);
        AppAnalytics = new LocalAppAnalytics(_journal);
        _reachability = new LocalReachability(_host, Settings);
        ConsentLookup = new LocalConsentLookup(_host, Settings, _reachability);
        Ads = new LocalAdMediation(_host);
        CloudDatabase = new LocalCloudDatabase(_host, files);
        PushMessaging = new LocalPushMessaging(_host);
    }

    /// <summary>The running engine's platform, for the code that runs before the project scope exists.</summary>
    public static LocalPlatform Current => Instance.Value;

    public ServiceSettings Settings { get; }

    public AppPlatformSdk AppPlatform { get; }

    public AppAnalyticsSdk AppAnalytics { get; }

    public LocalConsentLookup ConsentLookup { get; }

    public AdMediationSdk Ads { get; }

    public CloudDatabase CloudDatabase { get; }

    public PushMessaging PushMessaging { get; }

    public LocalHaptics Haptics { get; } = new();

    public LocalAddressOpener AddressOpener { get; } = new();

    /// <summary>The services that fail from now on.</summary>
    public Outages Outages
    {
        get => _host.Outages;
        set => _host.Outages = value;
    }

    public void Install(Binder binder)
    {
        binder.Instance(Settings);
        binder.Instance(AppPlatform);
        binder.Instance(AppAnalytics);
        binder.Instance(Ads);
        binder.Instance(CloudDatabase);
        binder.Instance(PushMessaging);
        binder.Instance<HapticsDevice>(Haptics);
        binder.Instance<AddressOpener>(AddressOpener);
        binder.Instance<RemoteConfigSdk>(new LocalRemoteConfig(_host, _files));
        binder.Instance<ProductAnalyticsSdk>(new LocalProductAnalytics(_journal));
        binder.Instance<SocialSdk>(new LocalSocial(_host, _journal));
        binder.Instance<AttributionSdk>(new LocalAttribution(_host, _journal));
        binder.Instance<AnonymousSignIn>(new LocalSignIn(_host));
        binder.Instance<GameServicesSdk>(new LocalGameServices(_host));
        binder.Instance<ReviewManager>(new LocalReviewManager(_host));
        binder.Instance<Storefront>(new LocalStorefront(_host, _files));
        binder.Instance<Reachability>(_reachability);
    }
}
