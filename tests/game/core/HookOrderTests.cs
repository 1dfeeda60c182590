namespace Ferrowind.Game.Tests.Core;

/// <summary>The runners and relays call their members in binding order, and start-up depends on that order.</summary>
public sealed class HookOrderTests
{
    [Fact]
    public void TheRunnersAndRelaysMeetTheirMembersInBindingOrder()
    {
        using var game = GameDriver.Booted();
        var (project, scene) = (game.Engine.Scopes.Project!, game.Engine.Scopes.Scene!);

        Assert.Equal(
            [
                "SingletonInitializableRunnerImpl", "GarageDatabaseImpl", "ProductAnalyticsInitializer", "FerrowindScreenAnalyticsImpl",
                "AnalyticsImpressionDataSender", "CloudDatabaseImpressionSender", "AdNetworkImpressionSenderImpl",
                "AttributionImpressionSender", "UserPropertiesAnalytics", "PushNotifications", "InstallConversionValue", "IAPNoAdsImpl",
                "MixedRemoteConfigFerrowind", "RemoteConfigGate", "GamePropertiesImpl", "AdImpressionsImpl", "NetworkStatusImpl",
                "BoostersTimeInfoImpl", "ObjectPoolingImpl", "FerrowindAdsManagerImpl",
            ],
            NamesOf<IInitializable>(project));
        Assert.Equal(["IAPImpl"], NamesOf<ISingletonInitializable>(project));

        // Known remote values are in force before the pools and the game scene are built, on every launch.
        Assert.Equal(["RemoteConfigGate", "ObjectPoolingImpl"], NamesOf<ISingletonRoutineInitializable>(project));
        Assert.Equal(
            [
                "ProductAnalyticsInitializer", "SocialSdkInitializer", "IAPStatusImpl", "CoreInterstitialPacing",
                "AlternativeInterstitialPacingImpl", "MediationSdkInitializer", "MediationAdsLoader",
            ],
            NamesOf<ISingletonPostInitializable>(project));
        Assert.Equal(
            [
                "PartsTimeInfoImpl", "GarageDatabaseImpl", "SocialSdkInitializer", "BoostersTimeInfoImpl", "CoreInterstitialPacing",
                "AlternativeInterstitialPacingImpl",
            ],
            NamesOf<ISingletonPausable>(project));
        Assert.Equal(["QualityAutomator", "AlternativeInterstitialPacingImpl"], NamesOf<ITickable>(project));

        Assert.Equal(
            [
                "LevelMapGeneratorImpl", "RollSlicingControllerImpl", "LevelProgressImpl", "PaletteHandlerImpl",
                "CollectableRollsHandlerImpl", "LevelStateHandlerImpl",
            ],
            NamesOf<IRoutineInitializable>(scene));
        Assert.Equal(["RollSlicingControllerImpl", "PlayerController", "CameraFollowImpl"], NamesOf<IFixedTickable>(scene));
    }

    private static string[] NamesOf<T>(Scope scope) where T : notnull => [.. new Members<T>(scope).Select(member => member.GetType().Name)];
}
