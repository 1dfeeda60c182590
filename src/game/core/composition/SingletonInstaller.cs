/*
 * Install registers the services in groups, starting with SingletonInitializableRunnerImpl, which
 * receives the start-up hooks of the rest. That runner takes the hooks by interface, so the
 * binding order only counts among hooks of the same kind: an ISingletonPostInitializable bound
 * early still waits for the second phase, and a routine hook for the ISingletonInitializable ones.
 * Moving a line or a whole group can therefore change the start-up order even where no type
 * depends on another.
 */
namespace Ferrowind.Game.Core;

/// <summary>Binds what lives for the whole run. The order of the bindings is the order in which their hooks are called.</summary>
public sealed class SingletonInstaller : Installer
{
    /// <summary>
    /// The required keyword makes the creator set all eight settings objects, which Install hands
    /// on as ready instances.
    /// </summary>
    public required RemoteConfigSettings RemoteConfigSettings { get; init; }

    public required SplashSettings SplashSettings { get; init; }

    public required GdprUiSettings GdprUiSettings { get; init; }

    public required CarPartSettings CarPartSettings { get; init; }

    public required GarageSettings GarageSettings { get; init; }

    public required CubeSettings CubeSettings { get; init; }

    public required RollingSettings RollingSettings { get; init; }

    public required PaletteSettings PaletteSettings { get; init; }

    public override void Install(Binder binder)
    {
        binder.Bind<SingletonInitializableRunnerImpl>();
        BindSceneObjects(binder);
        BindRemoteConfigSettings(binder);
        BindAnalyticsInitializers(binder);
        BindAnalytics(binder);
        BindPurchasing(binder);
        BindRemoteConfig(binder);
        BindMiscellaneous(binder);
        BindAdvertising(binder);
    }

    private void BindSceneObjects(Binder binder)
    {
        binder.Instance(SplashSettings);
        binder.Instance(GdprUiSettings);
        // MadeBy names the factory that makes the object, while Instance above takes one that
        // exists already.
        binder.Bind<AppPlatformInitializationBehaviour>().MadeBy<Factory<AppPlatformInitializationBehaviour>>();
        binder.Bind<AttributionBehaviour>().MadeBy<Factory<AttributionBehaviour>>();
        binder.Bind<GameServicesInitializer>().MadeBy<Factory<GameServicesInitializer>>();
        binder.Instance(CarPartSettings);
        binder.Instance(GarageSettings);
        binder.Instance(CubeSettings);
        binder.Instance(RollingSettings);
        binder.Instance(PaletteSettings);
        binder.Bind<PartsTimeInfoImpl>().MadeBy<PartsTimeInfoFactory>();
        binder.Bind<GarageDatabaseImpl>().MadeBy<GarageDatabaseFactory>();
    }

    private void BindRemoteConfigSettings(Binder binder)
    {
        binder.Instance(RemoteConfigSettings);
    }

    private void BindAnalyticsInitializers(Binder binder)
    {
        // Bound ahead of the plugins in BindAnalytics, so any first-phase hooks of these two run
        // before theirs.
        binder.Bind<ProductAnalyticsInitializer>();
        binder.Bind<SocialSdkInitializer>();
    }

    private void BindAnalytics(Binder binder)
    {
        binder.Bind<ProductAnalyticsPlugin>().Only();
        binder.Bind<AppAnalyticsPlugin>().Only();
        binder.Bind<SocialAnalyticsPlugin>().Only();
        // GivenOnlyTo limits this binding to FerrowindScreenAnalyticsImpl, so another class that
        // asks for PackageAnalytics does not get it from here.
        binder.Bind<PackageAnalytics>().MadeBy<PackageAnalyticsGameFactory>().GivenOnlyTo<FerrowindScreenAnalyticsImpl>();
        binder.Bind<FerrowindScreenAnalyticsImpl>();
        binder.Bind<AnalyticsImpressionDataSender>();
        binder.Bind<CloudDatabaseImpressionSender>();
        binder.Bind<AdNetworkImpressionSenderImpl>();
        binder.Bind<AttributionImpressionSender>();
        binder.Bind<UserPropertiesAnalytics>();
        binder.Bind<PushNotifications>();
    }

    private void BindPurchasing(Binder binder)
    {
        binder.Bind<InstallConversionPropertiesImpl>();
        binder.Bind<InstallConversionValue>();
        binder.Bind<IAPPurchaseStatisticsImpl>();
        binder.Bind<AnalyticsIAPListener>();
        binder.Bind<IAPStore>();
        binder.Bind<IAPStatusImpl>();
        binder.Bind<IAPImpl>();
        binder.Bind<IAPNoAdsImpl>();
        binder.Bind<IAPBoostersImpl>();
    }

    private void BindRemoteConfig(Binder binder)
    {
        binder.Bind<MixedRemoteConfigFerrowind>();
        binder.Bind<RemoteConfigGate>();
    }

    private void BindMiscellaneous(Binder binder)
    {
        binder.Bind<GamePropertiesImpl>();
        binder.Bind<QualityAutomator>();
        binder.Bind<AdImpressionsImpl>();
        binder.Bind<BuildManifest>().Only().MadeBy<BuildManifestFactory>();
        // Looked up while Install runs, so the scene has to hold the component by then.
        // SingletonInitializableRunnerImpl and NetworkStatusImpl take it as the host of their
        // routines.
        binder.Instance(SceneObject.RequireComponent<SingletonRoutine>()).Only();
        binder.Bind<NetworkStatusImpl>();
        // Create runs during Install, as it does for the banner properties below, not when
        // somebody first asks for the object.
        binder.Instance(OrbelinGameL10NFactory.Create()).Only();
        binder.Instance(BannerBackgroundPropertiesFactory.Create()).Only();
        binder.Bind<BoostersTimeInfoImpl>();
        binder.Bind<GdprUi>().Only().MadeBy<GdprUiFactory>();
        binder.Bind<GdprUiBehaviour.Factory>();
        binder.Bind<Splash>().Only().MadeBy<SplashFactory>();
        binder.Bind<ObjectPoolingImpl>();
    }

    private void BindAdvertising(Binder binder)
    {
        binder.Bind<MediationPackageAdsPlugin>();
        binder.Bind<FerrowindAdsManagerImpl>();
        binder.Bind<CoreInterstitialPacing>();
        binder.Bind<AlternativeInterstitialPacingImpl>();
        // Being bound before MediationAdsLoader, it comes first where both have hooks of the same
        // kind.
        binder.Bind<MediationSdkInitializer>();
        binder.Bind<MediationAdsLoader>();
    }
}
