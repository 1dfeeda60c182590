/*
 * Follows the game from launch to the playable scene, with stored preferences, remote values and
 * services in good and in broken states. Tests that need a state in place before start-up create a
 * GameDriver without booting it, prepare the state, and only then run or boot the game. The others
 * use a booted driver or restart it to compare one launch with the next. Bad input is expected to
 * be replaced by defaults or shown to the player, while an exception in a start-up routine ends
 * the program.
 */
namespace Ferrowind.Game.Tests.Core;

public sealed class StartUpTests
{
    private static readonly (string, string)[] DevelopmentBuild = [("services.json", """{ "developmentBuild": true }""")];

    [Fact]
    public void EveryLaunchIsPlayableInTimeAndReadsBackWhatTheLastStored()
    {
        using var game = GameDriver.Booted();
        Assert.InRange(Time.Real, 0f, 5.5f);
        // These are the values of a player with nothing stored yet; the ones changed below differ
        // from them, so reading defaults after the restart would fail.
        Assert.Equal((350f, 0f, true), (game.Properties.MoneyAmount, game.Properties.DiamondAmount, game.Properties.IsSoundEnabled));
        var firstStart = game.Properties.StartGameDate;
        (game.Properties.MoneyAmount, game.Properties.WheelsIndex, game.Properties.IsHaptic) = (12.5f, 3, false);

        game.Restart(absence: TimeSpan.FromDays(2));

        Assert.InRange(Time.Real, 0f, 5.5f);
        Assert.Equal((12.5f, 3, false), (game.Properties.MoneyAmount, game.Properties.WheelsIndex, game.Properties.IsHaptic));
        Assert.Equal(firstStart, game.Properties.StartGameDate);
        // Two launches must leave just one such line, so the second launch does not report the
        // test again.
        Assert.Single(game.Files.ReadText("analytics.jsonl").Split('\n'), line => line.Contains("ab_test_ready"));
    }

    [Theory]
    [InlineData("""{ "ads_disabled": " TRUE ", "booster_continue_seconds": "90" }""", true, 90)]
    [InlineData("""{ "ads_disabled": "yes", "booster_continue_seconds": "90.5" }""", false, 120)]
    [InlineData("""{ "ads_disabled": "true", """, false, 120)]
    public void RemoteValuesAreInForceBeforeTheGameSceneOnALaterLaunchToo(string file, bool adsDisabled, int continueSeconds)
    {
        using var game = new GameDriver(files: [("remote-config.json", file)]);
        game.Log.ExpectError("remote-config.json");
        // Set before the first frame, so that start-up takes the path of a later launch.
        game.Properties.FirstLaunchRemoteConfig = false;

        game.RunUntil(() => game.Engine.Scenes.ActiveIndex == GameScenes.Game);

        var config = game.Get<RemoteConfig>();
        Assert.Equal((adsDisabled, continueSeconds), (config.AdsDisabled, config.BoosterContinueSecondsAmount));
    }

    [Theory]
    [InlineData(PreferenceKeys.StartGameDate, "yesterday")]
    [InlineData(PreferenceKeys.StartGameDate, "4611686018427387903")]
    [InlineData(PreferenceKeys.GarageData, "{ \"arches\": ")]
    [InlineData(PreferenceKeys.GarageData, """{"arches":{"isSelected":true,"selectedIndex":99},"pipes":{"type":1}}""")]
    [InlineData(PreferenceKeys.PartsTimeData, """{"partTimeData":[{"BoosterType":6,"Seconds":5,"Index":99}]}""")]
    [InlineData(PreferenceKeys.BoostersTimeData, """{"boosterTimeDatas":[{"BoosterType":7,"Seconds":5}]}""")]
    [InlineData(PreferenceKeys.BoostersTimeData, """{"boosterTimeDatas":[{"BoosterType":1},{"BoosterType":1}]}""")]
    [InlineData(PreferenceKeys.BoostersTimeData, """{"boosterTimeDatas":null}""")]
    public void ADamagedValueIsLoggedAndReplaced(string key, string text)
    {
        using var game = new GameDriver();
        // The value must be stored before Boot, which is when it is read, logged in full and
        // overwritten.
        game.Engine.Preferences.SetString(key, text);

        game.Boot();

        Assert.True(game.Log.Contains(text));
        Assert.NotEqual(text, game.Engine.Preferences.GetString(key));
    }

    [Fact]
    public void AnExceptionInAStartUpRoutineEndsTheProgramButOneInAHookDoesNot()
    {
        using var game = new GameDriver(overrides: binder => binder.Bind<Saboteur>());
        game.Log.ExpectError("sabotage");

        game.Run(5f);

        // Both messages are needed: the hook's exception is only logged and start-up goes on to
        // the routine, whose exception becomes the fatal error.
        Assert.True(game.Log.Contains("hook sabotage"));
        Assert.Equal("routine sabotage", game.Engine.FatalError);
    }

    [Fact]
    public void TheDevelopmentLoaderMasksTheTokenButCopiesIt()
    {
        using var game = new GameDriver(files: DevelopmentBuild);
        game.Run(1f);
        var loader = TamberlowUtils.FindComponentOnRootObjects<LocalLoaderCanvasEventsBehaviour>()!;

        game.Mouse.Click(loader.CopyButton);

        // Splitting at the fences puts fenced text at odd positions: the token is in the first
        // block, the id in the second.
        var (token, id) = (game.Clipboard.Split("```")[1], game.Clipboard.Split("```")[3]);
        Assert.Contains(id, loader.InfoText.Value);
        Assert.DoesNotContain(token, loader.InfoText.Value);
        Assert.False(game.Log.Contains(token));
    }

    [Theory]
    [InlineData(Outages.InstallationId)]
    [InlineData(Outages.InstallationToken)]
    public void TheDevelopmentLoaderShowsEitherFailureAndLetsThePlayerOn(Outages outage)
    {
        using var game = new GameDriver(files: DevelopmentBuild);
        // The outage has to be in force before the first Run, in which the loader asks for the id
        // and token.
        LocalPlatform.Current.Outages = outage;
        game.Run(1f);
        var loader = TamberlowUtils.FindComponentOnRootObjects<LocalLoaderCanvasEventsBehaviour>()!;

        Assert.StartsWith("Error: ", loader.InfoText.Value);
        Assert.False(loader.CopyButton.Interactable);
        // Only copying is disabled by the failure; continuing must still lead to the splash scene.
        game.Mouse.Click(loader.ContinueButton);
        game.RunUntil(() => game.Engine.Scenes.ActiveIndex == GameScenes.Splash);
    }

    /// <summary>
    /// One class takes both start-up roles, so a single binding triggers both kinds of failure.
    /// </summary>
    private sealed class Saboteur : ISingletonInitializable, ISingletonRoutineInitializable
    {
        public void SingletonInitialize() => throw new InvalidOperationException("hook sabotage");

        public Routine Initialize() => throw new InvalidOperationException("routine sabotage");
    }
}
