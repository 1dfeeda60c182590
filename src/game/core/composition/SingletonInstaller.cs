namespace Ferrowind.Game.Core;

/// <summary>Binds what lives for the whole run. The order of the bindings is the order in which their hooks are called.</summary>
public sealed class SingletonInstaller : Installer
{
    //~ RemoteConfigSettings

    //~ SplashSettings

    //~ GdprUiSettings

    //~ CarPartSettings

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
        //~ SplashSettings (instance)
        //~ GdprUiSettings (instance)
        //~ AppPlatformInitializationBehaviour (made by AppPlatformInitializationSceneObjectFactory)
        //~ AttributionBehaviour (made by AttributionSceneObjectFactory)
        //~ GameServicesInitializer (made by GameServicesInitializerSceneObjectFactory)
        //~ CarPartSettings (instance, without a scope)
        //~ GarageSettings (instance, without a scope)
        //~ CubeSettings (instance)
        //~ RollingSettingsImpl (instance)
        //~ PaletteSettings (instance)
        //~ PartsTimeInfoImpl (made by PartsTimeInfoFactory)
        //~ GarageDatabaseImpl (made by GarageDatabaseFactory)
    }

    private void BindRemoteConfigSettings(Binder binder)
    {
        //~ RemoteConfigSettings (instance)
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
        //~ UserPropertiesAnalytics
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
        //~ MixedRemoteConfigFerrowind
    }

    private void BindMiscellaneous(Binder binder)
    {
        binder.Bind<GamePropertiesImpl>();
        binder.Bind<QualityAutomator>();
        //~ AdImpressionsImpl
        //~ BuildManifest (contract only, made by BuildManifestFactory)
        binder.Instance(SceneObject.RequireComponent<SingletonRoutine>()).Only();
        //~ NetworkStatusImpl
        //~ ILocalizedGame (contract only; instance: the game text table for the device language from OrbelinGameL10NFactory)
        //~ BannerBackgroundProperties (contract only; instance from BannerBackgroundPropertiesFactory.Create)
        //~ BoostersTimeInfoImpl
        //~ GdprUi (contract only, made by GdprUiFactory)
        //~ GdprUiBehaviour.Factory (factory () -> GdprUi, served by GdprUiFactory; without a scope)
        //~ Splash (contract only, made by SplashFactory)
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
