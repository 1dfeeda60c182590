/*
 * Pictures the body shop, the garage and the vehicle parts found in a level. BootMidGame starts
 * each chain with a save that has money and diamonds, and several shots carry on where another
 * ends: Fitted follows Pipes, which follows Arches, while Trial and Keep follow Take. A change to
 * an earlier shot therefore shows in the later ones too.
 */
namespace Ferrowind.Driver;

public static class GarageShots
{
    /// <summary>
    /// The index of the VIP body that the shot makes visible.
    /// </summary>
    private const int EventBody = 24;

    [Shot("body-shop")]
    public static void BodyShop(GameDriver game)
    {
        // Marked as purchased before the shop opens, so the cards are already built with it owned.
        BootMidGame(game).Get<CarShopScreenEventController>().SetProductPurchased(2);
        game.OpenBodyShop();
        game.Run(1.5f);
    }

    [Shot("body-shop-no-vip")]
    public static void NoVipBodies(GameDriver game)
    {
        BootMidGame(game).OpenBodyShop();
        game.Mouse.Click("BodyShop/VipTab");
        game.Run(1.5f);
    }

    [Shot("body-shop-vip")]
    public static void VipBodies(GameDriver game)
    {
        NoVipBodies(game);
        // The shop is already open on the VIP tab at this point. Going to the common tab and back
        // lets the list take up the body that has just become visible.
        game.Get<CarShopScreenEventController>().SetVipProductVisible(EventBody);
        game.Mouse.Click("BodyShop/CommonTab");
        game.Mouse.Click("BodyShop/VipTab");
        game.Mouse.Click("BodyShop/BackgroundUnSelect");
        game.Run(1f);
    }

    [Shot("body-shop-after-offer")]
    public static void AfterOffer(GameDriver game)
    {
        // Written into the save before the boot. The shop is then opened and closed once, so that
        // the offer has been on screen before the body shop opens.
        BootMidGame(game, save => save.SpecialOfferStartTime = Time.Now.AddMinutes(30));
        game.Mouse.Click("Hud/ShopButton");
        game.WaitForWidget("Shop/Offer");
        game.Mouse.Click("Shop/Close");
        game.OpenBodyShop();
        game.Run(1.5f);
    }

    [Shot("garage-arches")]
    public static void Arches(GameDriver game)
    {
        BootMidGame(game).OpenGarage();
        // Paid from the 950 diamonds in the save, which also have to cover the pipe that Fitted
        // buys later.
        game.Mouse.Click(game.OnCard("Garage/Arches", 6, "BuyForDiamondsButton"));
        game.Run(1f);
    }

    [Shot("garage-pipes")]
    public static void Pipes(GameDriver game)
    {
        Arches(game);
        game.Mouse.Click("Garage/PipeTab");
        game.Mouse.Click(game.OnCard("Garage/Pipes", 2, "ItemButton"));
        game.Run(1f);

        // Turned a little by hand, to show the pipes side on.
        game.Mouse.Drag(new Vector2(500f, 1250f), new Vector2(540f, 1230f));
        game.Run(0.2f);
    }

    [Shot("parts-fitted")]
    public static void Fitted(GameDriver game)
    {
        Pipes(game);
        game.Mouse.Click(game.OnCard("Garage/Pipes", 4, "BuyForDiamondsButton"));
        game.Mouse.Click("Garage/Close");
        game.Pilot.CutUntil(() => game.Get<CollectableHandler>().CurrentCollectedCube > 0);
    }

    [Shot("part-dropped")]
    public static void Dropped(GameDriver game)
    {
        // Cuts until a part falls, then waits 0.9 seconds to catch it shortly after the drop.
        BootMidGame(game, level: 2).Pilot.CutUntil(() => game.DroppedParts.Count > 0);
        game.Run(0.9f);
    }

    [Shot("part-take")]
    public static void Take(GameDriver game) => BootMidGame(game, level: 2).FindPart();

    [Shot("part-trial")]
    public static void Trial(GameDriver game)
    {
        Take(game);
        game.Mouse.Click("CarPart/Take");
        game.Run(2f);
    }

    [Shot("part-keep")]
    public static void Keep(GameDriver game)
    {
        Take(game);
        game.Mouse.Click("CarPart/Take");
        // The offer to keep the part comes a while after it is taken, so the wait may last up to
        // 31 seconds.
        game.RunUntil(() => game.IsPartOfferedToKeep, withinSeconds: 31f);
        game.Run(0.5f);
    }

    private static GameDriver BootMidGame(GameDriver game, int level = 0) => BootMidGame(game, _ => { }, level);

    /// <summary>
    /// The level also sets the blades: level 2 gives steel and form index 12, level 0 gives 0.
    /// FirstUnloadHappened is true for level 0 alone. The arrange callback runs last, so it can
    /// override any of these values.
    /// </summary>
    private static GameDriver BootMidGame(GameDriver game, Action<GameProperties> arrange, int level = 0) => game.PastGuides().Boot(save =>
    {
        (save.LevelIndex, save.MoneyAmount, save.DiamondAmount, save.FirstUnloadHappened) = (level, 6400f, 950f, level == 0);
        save.BladeSteelIndex = save.BladeFormsIndex = level * 6;
        arrange(save);
    });
}
