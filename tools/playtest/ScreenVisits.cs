namespace Ferrowind.Playtest;

/// <summary>
/// A screen that the window figures count, reached as a player reaches it: from a save that <see cref="Arrange"/> boots
/// and quits on, by what <see cref="Open"/> does with the mouse after the next launch.
/// </summary>
/// <param name="Arrange">Boots the game from the save it arranges. Without it the program starts for the first time.</param>
/// <param name="KeepsOffers">Whether the offers that greet the launch stay open, as the screen to be counted.</param>
internal sealed record ScreenVisit(string Name, Action<GameDriver>? Arrange, Action<GameDriver> Open, bool KeepsOffers = false)
{
    /// <summary>Two seconds of driving and five of mowing, and the stick let go.</summary>
    private const float SecondsOfCutting = 5f;

    public static IReadOnlyList<ScreenVisit> All { get; } =
    [
        new("island", null, _ => { }),
        new("settings", game => MidGame(game), game => game.Mouse.Click("Hud/SettingsButton")),
        new("garage", game => MidGame(game), game => game.OpenGarage()),
        new("body_shop", game => MidGame(game), game => game.OpenBodyShop()),
        new("missions", game => MidGame(game), game => game.OpenMissions()),
        new("map", game => MidGame(game), game => game.OpenMap()),
        new("upgrade", game => MidGame(game), game => game.OpenUpgrades()),
        new("shop", game => MidGame(game), game => game.Mouse.Click("Hud/ShopButton")),
        new("offer", game => MidGame(game, level: 1), game => game.RunUntil(() => game.OpenOffer is not null), KeepsOffers: true),
        new("event", game => MidGame(game.WithRemoteConfig(("ads_disabled", true), ("halloween_event", true)), level: 1), game => game.StartEvent()),
        new("level_cut", game => BenchScenes.Plain(BenchScenes.TwoPartCubeLevel, game), Cut),
    ];

    /// <summary>Mows the level straight ahead of the bridge and lets go.</summary>
    private static void Cut(GameDriver game)
    {
        var until = game.Engine.Clock.RealSeconds + 2f + SecondsOfCutting;
        game.Pilot.CutUntil(() => game.Engine.Clock.RealSeconds > until);
        game.Mouse.Release();
    }

    /// <summary>Past the first guides, with coins and gems to spend and no ad to break in.</summary>
    private static void MidGame(GameDriver game, int level = 0)
    {
        if (!game.Files.Exists("remote-config.json"))
            game.WithRemoteConfig(("ads_disabled", true));

        game.PastGuides().Boot(save =>
        {
            (save.LevelIndex, save.MoneyAmount, save.DiamondAmount) = (level, 6400f, 950f);
            save.FirstUnloadHappened = true;
        });
    }
}
