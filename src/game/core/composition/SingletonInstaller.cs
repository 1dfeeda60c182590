namespace Ferrowind.Game.Core;

/// <summary>Binds what lives for the whole run. The order of the bindings is the order in which their hooks are called.</summary>
public sealed class SingletonInstaller : Installer
{
    public required RemoteConfigSettings RemoteConfigSettings { get; init; }

    public required SplashSettings SplashSettings { get; init; }

    //~ GdprUiSettings

    public required CarPartSettings CarPartSettings { get; init; }

    //~ GarageSettings

    //~ CubeSettings

    //~ RollingSettings

    //~ PaletteSettings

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
        //~ GdprUiSettings (instance)
        //~ AppPlatformInitializationBehaviour (made by AppPlatformInitializationSceneObjectFactory)
        //~ AttributionBehaviour (made by AttributionSceneObjectFactory)
        //~ GameServicesInitializer (made by GameServicesInitializerSceneObjectFactory)
        binder.Instance(CarPartSettings);
        //~ GarageSettings (instance, without a scope)
        //~ CubeSettings (instance)
        //~ RollingSettingsImpl (instance)
        //~ PaletteSettings (instance)
        binder.Bind<PartsTimeInfoImpl>().MadeBy<PartsTimeInfoFactory>();
        binder.Bind<GarageDatabaseImpl>().MadeBy<GarageDatabaseFactory>();
    }

    private void BindRemoteConfigSettings(Binder binder)
    {
        binder.Instance(RemoteConfigSettings);
    }

    private void BindAnalyticsInitializers(Binder binder)
    {
        //~ ProductAnalyticsInitializer
        //~ SocialSdkInitializer
    }

    private void BindAnalytics(Binder binder)
    {
        //~ ProductAnalyticsPlugin (own type only)
        //~ AppAnalyticsPlugin (own type only)
        //~ SocialAnalyticsPlugin (own type only)
        //~ PackageAnalytics (made by PackageAnalyticsGameFactory; given only to FerrowindScreenAnalyticsImpl)
        //~ FerrowindScreenAnalyticsImpl
        //~ AnalyticsImpressionDataSender
        //~ CloudDatabaseImpressionSender
        //~ AdNetworkImpressionSenderImpl
        //~ AttributionImpressionSender
        binder.Bind<UserPropertiesAnalytics>();
        //~ PushNotifications
    }

    private void BindPurchasing(Binder binder)
    {
        //~ InstallConversionPropertiesImpl
        //~ InstallConversionValue
        //~ IAPPurchaseStatisticsImpl
        //~ AnalyticsIAPListener
        //~ store side
        //~ IAPStatus
        //~ IAP (made by the purchase service's factory)
        //~ IAPNoAdsImpl
        //~ IAPBoostersImpl
    }

    private void BindRemoteConfig(Binder binder)
    {
        binder.Bind<MixedRemoteConfigFerrowind>();
    }

    private void BindMiscellaneous(Binder binder)
    {
        binder.Bind<GamePropertiesImpl>();
        binder.Bind<QualityAutomator>();
        //~ AdImpressionsImpl
        binder.Bind<BuildManifest>().Only().MadeBy<BuildManifestFactory>();
        binder.Instance(SceneObject.RequireComponent<SingletonRoutine>()).Only();
        binder.Bind<NetworkStatusImpl>();
        binder.Instance(OrbelinGameL10NFactory.Create()).Only();
        //~ BannerBackgroundProperties (contract only; instance from BannerBackgroundPropertiesFactory.Create)
        //~ BoostersTimeInfoImpl
        //~ GdprUi (contract only, made by GdprUiFactory)
        //~ GdprUiBehaviour.Factory (factory () -> GdprUi, served by GdprUiFactory; without a scope)
        binder.Bind<Splash>().Only().MadeBy<SplashFactory>();
        //~ ObjectPoolingImpl
    }

    private void BindAdvertising(Binder binder)
    {
        //~ MediationPackageAdsPlugin
        //~ FerrowindAdsManagerImpl
        //~ CoreInterstitialPacing
        //~ AlternativeInterstitialPacingImpl
        //~ MediationSdkInitializer
        //~ MediationAdsLoader
    }
}
