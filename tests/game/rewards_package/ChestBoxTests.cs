/*
 * Drives the chest popup through simulated clicks, ads and clock time, and checks what is shown
 * and what ends up owned. A test shows or builds a box through the PackageHost, clicks, then lets
 * time run, because the prize and the closing come some time after the click. ShownPrizes reads
 * the models visible in the chest, while IsOwned asks the catalogue, so showing a prize and
 * granting it are checked apart. The host is made anew for a test and disposed after it.
 */
namespace Ferrowind.Game.Tests.RewardsPackage;

public sealed class ChestBoxTests : IDisposable
{
    private readonly PackageHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The catalogue asks for a group as well as an id, so the group is looked up first; First
    /// throws when no product has the id.
    /// </summary>
    private bool IsOwned(int id) => _host.Catalogue.IsProductAvailable(_host.Catalogue.Products.First(product => product.Id == id).GroupId, id);

    [Fact]
    public void A_free_chest_shows_its_prize_once_open_grants_it_once_and_closes()
    {
        var box = _host.ShowChestBox(isFree: true);
        _host.Run(0.5f);

        _host.Mouse.Click("FreeOpen");
        // Brackets the reveal: nothing is visible 1.05 s after the click, and the prize is there
        // by 1.25 s.
        _host.Run(1.05f);
        Assert.Empty(ShownPrizes(box));
        _host.Run(0.2f);
        Assert.Equal(["Trinket1"], ShownPrizes(box));

        _host.Mouse.ClickText("PICK UP");
        // Either condition is enough to stop a second press: the button is out of reach or no
        // longer interactable, though its text stays for at least 0.9 s more.
        Assert.False(_host.Mouse.CanReach(box.ButtonPickUp.SceneObject) && box.ButtonPickUp.Interactable);
        _host.Run(0.9f);
        Assert.Contains("PICK UP", _host.VisibleTexts());
        _host.Run(0.2f);

        Assert.Empty(_host.VisibleTexts().Except(["0"]));
        Assert.True(IsOwned(ToyCatalogue.FirstTrinketId + 1));
        Assert.Contains("NewItemApplied chest_box Trinkets Trinket1 2", _host.Analytics.Lines);
    }

    [Fact]
    public void A_new_prize_is_the_one_that_rises_and_is_granted()
    {
        var box = _host.BuildChestBox();
        var settings = new PrizeSettingsProviderBehaviour
        {
            DefaultPrizeId = PrizeCatalogue.DiamondsId,
            RewardForDefaultPrize = 10,
            SpecifiedProductId = [ToyCatalogue.FirstTruckId + 3],
            DiamondRadius = default,
        };
        var getter = new PrizeGetterImpl(_host.Catalogue, settings, _host.PrizeSetter, _host.Callbacks);
        box.SetNewPrize(getter.GetProduct(settings.RewardForDefaultPrize, _host.Screens.Transform));
        box.ScreenPresetsChanger.SetActivePreset(box.ScreenPresetOpenForFree, isShow: false);
        box.Show();
        _host.Run(0.5f);

        _host.Mouse.Click("FreeOpen");
        _host.Run(1.5f);
        Assert.Equal(["Truck3"], ShownPrizes(box));
        _host.Mouse.Click("PickUp");

        // The prize set by SetNewPrize replaces the box's own, so Trinket1 must stay unowned.
        Assert.Equal((true, false), (IsOwned(ToyCatalogue.FirstTruckId + 3), IsOwned(ToyCatalogue.FirstTrinketId + 1)));
    }

    [Fact]
    public void The_ad_button_waits_for_an_ad_and_opens_only_once_it_is_watched()
    {
        _host.Ads.IsLoaded = false;
        var box = _host.ShowChestBox();
        _host.Run(0.5f);
        Assert.Equal((false, true), (box.ButtonAdsOpen.Interactable, _host.FindWidget("AdsOpen/ImageAdsLoad") is not null));

        _host.Ads.IsLoaded = true;
        Assert.Equal((true, false), (box.ButtonAdsOpen.Interactable, _host.FindWidget("AdsOpen/ImageAdsLoad") is not null));
        // Once enabled, the button stays enabled even if the ad is unloaded again.
        _host.Ads.IsLoaded = false;
        Assert.True(box.ButtonAdsOpen.Interactable);

        _host.Mouse.Click(box.ButtonAdsOpen);
        _host.Ads.Close();
        _host.Run(2f);
        Assert.Empty(ShownPrizes(box));

        _host.Mouse.Click(box.ButtonAdsOpen);
        _host.Ads.Watch();
        _host.Run(2f);
        Assert.Equal(["Trinket1"], ShownPrizes(box));
        Assert.Equal(["ChestBoxOpened Trinket1"], _host.Analytics.Lines);
        // Two entries, since the ad that was closed early was shown as well; it just opened
        // nothing.
        Assert.Equal([ChestBoxImpl.ADRewardedOpenChestBox, ChestBoxImpl.ADRewardedOpenChestBox], _host.Ads.Shown);
    }

    private static List<string> ShownPrizes(ChestBox box) =>
        [.. box.ChestObject.Transform.RequireChild(ChestViewImpl.ChestBoxProductParentName).Children.ToArray()
            .Where(model => model.SceneObject.ActiveInHierarchy).Select(model => model.SceneObject.Name)];
}
