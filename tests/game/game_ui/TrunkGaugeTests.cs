/*
 * Checks the colour band, label and height of the trunk gauge as the load changes. Loads are fed
 * to the controller one after another in one game, because the band depends on the one before as
 * well as on the load.
 */
namespace Ferrowind.Game.Tests.GameUi;

public sealed class TrunkGaugeTests
{
    private static readonly Color Green = Colors.LowFilledTrunk;
    private static readonly Color Yellow = Colors.MiddleFilledTrunk;
    private static readonly Color Red = Colors.HighFilledTrunk;

    [Fact]
    public void TheBandFollowsTheLoadAStepAtATimeAndJumpsOnAReset()
    {
        using var game = GameDriver.Booted();
        var (gauge, hud) = (game.Get<TrunkSliderController>(), game.Get<CustomGameScreenReferenceHolder>());

        // A capacity of 180 has its marks at 18, 118 and 149.
        (int Load, Color Band, float Height)[] steps =
        [
            (3, Green, 0.25f), (12, Green, 1f), (118, Green, 1f), (119, Yellow, 1f), (149, Yellow, 1f), (150, Red, 1f), (149, Red, 1f),
            (148, Yellow, 1f), (118, Yellow, 1f), (117, Green, 1f), (170, Yellow, 1f), (171, Red, 1f),
        ];
        // The order matters: 118 is green on the way up but yellow on the way down, and 149
        // likewise yellow or red. From 117 to 170 the band moves one step, to yellow, and the next
        // load makes it red.
        foreach (var (load, band, height) in steps)
        {
            gauge.SetCurrentAmountCubes(load);
            AssertShows($"{load}/180", band, height);
        }

        gauge.TrunkBoosterPurchased = true;
        gauge.ResetSlider();
        AssertShows("171/MAX", Green, 1f);

        gauge.TrunkBoosterPurchased = false;
        gauge.ResetSlider();
        // A reset goes from green straight to red, without the yellow step.
        AssertShows("171/180", Red, 1f);

        void AssertShows(string label, Color band, float height)
        {
            Assert.Equal((label, band, height), (hud.TrunkFilling.Value, hud.TrunkFillArea.Color, hud.TrunkSlider.FillRect!.LocalScale.Y));
            // The markers add up: yellow shows the first, red shows both.
            Assert.Equal((band != Green, band == Red), (hud.LowFilledTrunk.ActiveSelf, hud.MiddleFilledTrunk.ActiveSelf));
        }
    }
}
