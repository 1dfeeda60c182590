/*
 * Pictures the HUD, the star popups and the level map. The HUD shots pass through Cutting, which
 * drives the vehicle to a real load and then sets the gauge and stars by hand. The popups are
 * called directly on their controller, without earning the stars. How long each shot runs
 * afterwards picks the moment of the popup's animation that is seen.
 */
namespace Ferrowind.Driver;

public static class HudShots
{
    [Shot("hud")]
    public static void Hud(GameDriver game) => game.PastGuides().Boot().Run(0.5f);

    [Shot("hud-busy")]
    public static void EverythingAtOnce(GameDriver game)
    {
        var hud = Cutting(game, stars: 2, progress: 0.8f);
        var trunk = game.Get<TrunkSliderController>();
        // Nine tenths of the capacity, for example 45 of 50, so the trunk looks nearly full.
        trunk.SetCurrentAmountCubes(game.Get<EconomyCalculator>().TrunkCapacity * 9 / 10);
        trunk.ResetSlider();

        // These widgets are switched on by hand, since the save arranges nothing that would bring
        // them up together.
        hud.NoAdsHolder.SceneObject.SetActive(true);
        hud.NoAdsHolder.Sale.SetActive(true);
        foreach (var part in new[] { hud.ArchTimer, hud.PipeTimer })
        {
            part.SceneObject.SetActive(true);
            part.Timer.Value = "4:37";
        }

        game.Get<FinalPopupController>().GetCoinsPopup();
        game.Run(1.15f);
    }

    [Shot("star-next-level")]
    public static void NextLevel(GameDriver game)
    {
        Cutting(game, stars: 1, progress: 0.5f);
        game.Get<FinalPopupController>().ShowNextLevelPopup();
        game.Run(0.6f);
    }

    [Shot("star-coins")]
    public static void Coins(GameDriver game)
    {
        Cutting(game, stars: 2, progress: 0.8f);
        game.Get<FinalPopupController>().GetCoinsPopup();
        game.Run(1.4f);
    }

    [Shot("star-gems")]
    public static void Gems(GameDriver game)
    {
        // Makes the same GetGems call as TripleOffer, but with ads turned off before the boot, so
        // that the popup comes without a rewarded offer.
        Cutting(game.WithRemoteConfig(("ads_disabled", true)), stars: 3, progress: 0.95f);
        game.Get<FinalPopupController>().GetGems();
        game.Run(1.4f);
    }

    [Shot("star-triple")]
    public static void TripleOffer(GameDriver game)
    {
        Cutting(game, stars: 3, progress: 0.95f);
        // The rewarded ad has to be loaded before GetGems is called, or there is nothing to triple
        // the prize with.
        game.RunUntil(game.Get<FerrowindAdsManager>().RewardedIsLoaded);
        game.Get<FinalPopupController>().GetGems();
        game.Run(3.2f);
    }

    [Shot("map-first")]
    public static void FirstMap(GameDriver game) => game.PastGuides().Boot().OpenMap();

    [Shot("map")]
    public static void Map(GameDriver game)
    {
        var map = game.PastGuides().Boot(save => save.LevelIndex = 11).Get<MapLevelDatabase>();
        map.CreateNextLevel();
        map.CurrentLevel.IsPassed = true;
        // Gives a mix of 1 to 3 stars and never 0: indices 0, 1 and 2 get 3, 2 and 1 stars, and
        // index 3 starts again at 3.
        foreach (var level in map.MapLevelsData.LevelsData)
            level.StarCount = 3 - level.IndexLevel % 3;

        game.OpenMap();
    }

    /// <summary>The vehicle at work, under a level gauge that is posed rather than earned.</summary>
    private static CustomGameScreenReferenceHolderBehaviour Cutting(GameDriver game, int stars, float progress)
    {
        game.PastGuides().Boot(save => (save.LevelIndex, save.MoneyAmount, save.DiamondAmount) = (1, 12480f, 75f));
        game.Pilot.CutUntil(() => game.Get<CollectableHandler>().CurrentCollectedCube > 10);
        game.Pilot.Stop();
        game.Run(1f);

        var hud = game.Get<ScreenSettings>().GameScreen;
        // Posed last, once the vehicle has stopped and a second has passed. Progress is a share of
        // the slider's maximum, so 0.8 fills four fifths. The stars do not follow from it, so the
        // caller has to pass a matching count.
        hud.LevelProgressSlider.Value = hud.LevelProgressSlider.MaxValue * progress;
        foreach (var star in new[] { hud.FilledStar1, hud.FilledStar2, hud.FilledStar3 }.Take(stars))
            star.SetActive(true);

        return hud;
    }
}
