/*
 * Checks the garage, where arches and pipes are previewed on a showroom car and bought with gems
 * or money. Tests click cards by position and compare the result with FittedParts, the garage
 * database or the podium car. Card 0 removes the part, so card n stands for part n - 1. Previews
 * and turns touch only the podium car; what the player drives changes through buying or selecting.
 */
namespace Ferrowind.Game.Tests.Shop;

public sealed class GarageTests
{
    private const string Arches = "Garage/Arches";
    private const string Pipes = "Garage/Pipes";
    private const float PartPrice = 150f;

    [Fact]
    public void PartsBoughtForGemsAndMoneyAreFittedAndKeptOverARestart()
    {
        using var game = GameDriver.Booted(save => save.DiamondAmount = PartPrice);
        game.OpenGarage();

        game.Mouse.Click(game.OnCard(Arches, 2, "BuyForDiamondsButton"));
        game.Mouse.Click("Garage/PipeTab");
        game.Mouse.Click(game.OnCard(Pipes, 8, "BuyForIAPButton"));
        game.CancelPurchase();
        // Pipe 7 belongs to card 8; cancelling the payment must leave it unowned.
        Assert.False(game.Get<GarageDatabase>().GetPipe(7).IsAvailable);

        game.Mouse.Click(game.OnCard(Pipes, 8, "BuyForIAPButton"));
        game.ConfirmPurchase();
        game.Mouse.Click("Garage/Close");
        Assert.Equal(((1, 7), 0f), (game.FittedParts, game.Properties.DiamondAmount));
        // Two events for three attempts: the cancelled payment is not reported.
        Assert.Equal(
            ["level=1, place=garage, type=arch, payment=gems", "level=1, place=garage, type=pipe, payment=IAP"],
            game.Events("Car Part Received"));

        game.Restart();
        Assert.Equal((1, 7), game.FittedParts);

        game.OpenGarage();
        // Card 0 takes the arch off and must leave the pipe fitted.
        game.Mouse.Click(game.OnCard(Arches, 0, "SelectButton"));
        game.Mouse.Click("Garage/Close");
        Assert.Equal((Variants.None, 7), game.FittedParts);
    }

    [Fact]
    public void OneGemShortOpensTheQuickPurchaseWhichHandsTheCounterBack()
    {
        using var game = GameDriver.Booted(save => save.DiamondAmount = PartPrice - 1f);
        game.OpenGarage();

        game.Mouse.Click(game.OnCard(Arches, 1, "BuyForDiamondsButton"));
        game.Mouse.Click("QuickPurchase/Close");

        Assert.False(game.Get<GarageDatabase>().GetArch(0).IsAvailable);
        // The gem counter moves to the quick purchase while that is open, and has to be back in
        // the garage after closing.
        Assert.NotNull(game.FindWidget("Garage/GemCounter"));
    }

    [Fact]
    public void HastyPreviewsAndATurnChangeNothingForGood()
    {
        using var game = GameDriver.Booted();
        var podium = game.Get<GarageCarHolder>();
        game.OpenGarage();

        game.Mouse.Click(game.OnCard(Arches, 1, "ItemButton"));
        // Two frames are too few for the first preview to settle, so the second one interrupts it.
        // The car must still end at full scale with a single arch showing.
        game.Step(2);
        game.Mouse.Click(game.OnCard(Arches, 2, "ItemButton"));
        game.Mouse.Drag(new Vector2(400f, 1200f), new Vector2(580f, 1300f));
        game.Run(0.5f);
        Assert.Equal(Vector3.One, podium.Car.LocalScale);
        Assert.Equal(podium.Arches[1], Assert.Single(podium.Arches, arch => arch.ActiveSelf));
        // The drag covers 180 pixels sideways, which turns the car from 0 to -180 degrees, the
        // same as 180.
        Assert.InRange(podium.Car.LocalEulerAngles.Y, 179f, 210f);

        game.Mouse.Click("Garage/Close");
        Assert.Equal((Variants.None, Variants.None), game.FittedParts);

        // Turning round on the spot must not count as driving in again.
        game.Pilot.DriveTo(new Vector2(2f, 0f));
        game.OpenGarage();
        Assert.Equal(Quaternion.Identity, podium.Car.LocalRotation);
        Assert.DoesNotContain(podium.Arches, arch => arch.ActiveSelf);
    }

    /// <summary>
    /// The car starts at yaw 0 and turns against the drag: 90 pixels to the right give -90, read as
    /// 270, and 90 to the left give 90. The 30 pixels of vertical movement must not count.
    /// </summary>
    [Theory]
    [InlineData(90f, 270f)]
    [InlineData(-90f, 90f)]
    public void ADragTurnsTheShowroomCarByOneDegreeForEachPixelFromThePress(float pixels, float yaw)
    {
        using var game = GameDriver.Booted();
        var podium = game.Get<GarageCarHolder>();
        game.OpenGarage();

        var press = new Vector2(400f, 1200f);
        game.Mouse.Drag(press, press + new Vector2(pixels, 30f));

        Assert.Equal(yaw, podium.Car.LocalEulerAngles.Y, tolerance: 0.5f);
    }
}
