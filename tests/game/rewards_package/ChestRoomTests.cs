/*
 * Plays the chest room, where a chest opens for a key or, once the keys are gone, for a watched
 * ad, and one chest holds the main prize among gems. The room tests click through PackageHost and
 * read the outcome from the catalogue, the gem amount, the keys and the active screen preset. The
 * last test leaves the room aside and samples the prize calculator directly, since its result is
 * random.
 */
namespace Ferrowind.Game.Tests.RewardsPackage;

public sealed class ChestRoomTests : IDisposable
{
    private readonly PackageHost _host = new();

    public void Dispose() => _host.Dispose();

    private int OwnedTrucks => _host.Catalogue.Products.Count(
        product => product.GroupId == ToyCatalogue.Trucks && _host.Catalogue.IsProductAvailable(product.GroupId, product.Id));

    /// <summary>
    /// Lists the indices of chests whose ad badge can be found, so an empty list means that no
    /// chest is offering an ad.
    /// </summary>
    private List<int> Badged => [.. Enumerable.Range(0, ChestRoomLayout.Chests).Where(chest => _host.FindWidget($"Chest{chest}/AdsImage") is not null)];

    [Fact]
    public void Three_keys_open_three_chests_and_the_first_room_gives_its_main_prize_among_them()
    {
        var room = _host.ShowChestRoom();
        Assert.Equal(1, _host.Engine.Preferences.GetInt("ChestRoomFirstLaunch"));

        foreach (var chest in new[] { 0, 1, 2 })
            _host.OpenChest(chest);

        Assert.Equal(2, OwnedTrucks);
        // GemsBeyond is an exclusive upper bound, hence the minus one. Three chests with two gem
        // payouts leave one chest for the main prize.
        Assert.InRange(_host.Properties.Amount, 2 * ChestRoomLayout.LeastGems, 2 * (ChestRoomLayout.GemsBeyond - 1));
        Assert.Equal(0, _host.Properties.ChestRoomKeysAmount);
        Assert.Equal(room.ScreenPresetChestRoomNoKeys, room.ScreenPresetsChanger.ActivePresetGo);
        Assert.Equal([3, 4, 5, 6, 7, 8], Badged);
    }

    [Fact]
    public void Without_keys_a_chest_opens_for_an_ad_and_an_ad_gives_three_keys()
    {
        var room = _host.ShowChestRoom();
        foreach (var chest in new[] { 0, 1, 2 })
            _host.OpenChest(chest);

        _host.Ads.IsLoaded = false;
        Assert.Empty(Badged);
        Assert.False(room.ButtonGetKeys.Interactable);
        // With no ad loaded, a press on a badgeless chest must not even try to show one.
        _host.OpenChest(3);
        Assert.Empty(_host.Ads.Shown);

        _host.Ads.IsLoaded = true;
        Assert.Equal([3, 4, 5, 6, 7, 8], Badged);
        _host.OpenChest(3);
        _host.Ads.Watch();
        _host.Run(1.6f);
        Assert.Equal([4, 5, 6, 7, 8], Badged);

        _host.Mouse.Click(room.ButtonGetKeys);
        _host.Ads.Watch();
        _host.Run(0.5f);

        Assert.Empty(Badged);
        Assert.Equal(3, _host.Properties.ChestRoomKeysAmount);
        Assert.Equal(3, room.Keys.GetComponentsInChildren<Image>().Count(key => key.Color == Color.White));
        Assert.Equal(room.ScreenPresetChestRoom, room.ScreenPresetsChanger.ActivePresetGo);
        // Lines containing a space carry parameters; dropping them leaves the bare event names, in
        // order.
        Assert.Equal(
            ["SingleRewardedChestClicked", "GetMoreKeysClicked", "GetMoreKeysReceived"],
            _host.Analytics.Lines.Where(line => !line.Contains(' ', StringComparison.Ordinal)));
    }

    [Fact]
    public void Once_every_chest_is_open_the_room_can_be_left()
    {
        _host.Properties.ChestRoomFirstLaunch = true;
        var room = _host.ShowChestRoom();

        for (var chest = 0; chest < ChestRoomLayout.Chests; chest++)
        {
            _host.Mouse.Click($"Chests/Chest{chest}");
            // The first chests spend keys and show no ad. Clearing the list afterwards makes the
            // count speak for the current chest alone.
            if (_host.Ads.Shown.Count > 0)
                _host.Ads.Watch();
            _host.Ads.Shown.Clear();
            _host.Run(1.6f);
        }

        Assert.Equal(room.ScreenPresetChestRoomAllOpened, room.ScreenPresetsChanger.ActivePresetGo);
        Assert.Equal(2, OwnedTrucks);
        Assert.InRange(_host.Properties.Amount, 8 * ChestRoomLayout.LeastGems, 8 * (ChestRoomLayout.GemsBeyond - 1));

        _host.Mouse.ClickText("CONTINUE");
        _host.Run(2f);
        Assert.Equal([$"{_host.Properties.Amount}"], _host.VisibleTexts());
    }

    [Theory]
    [InlineData(100, 100, 0, 2)]
    [InlineData(0, 0, 6, 8)]
    [InlineData(0, 100, 3, 5)]
    [InlineData(30, 30, 0, 8)]
    public void The_main_prize_comes_in_the_band_of_its_odds(int first, int second, int earliest, int latest)
    {
        var settings = new ChestRoomSettingsBehaviour
        {
            DefaultPrizeId = 0,
            RewardForDefaultPrize = 0,
            DiamondRadius = default,
            FirstChance = first,
            SecondChance = second,
        };

        // Single throws unless exactly one of the chests holds the prize, so a room without a
        // prize, or with two, fails here. The 200 rooms make it practically certain that both ends
        // of a band turn up for Min and Max.
        var openings = Enumerable.Range(0, 200).Select(_ =>
        {
            var calculator = new ChestRoomPrizeChanceCalculatorImpl(settings, isShownBefore: true);
            return Enumerable.Range(0, ChestRoomLayout.Chests).Single(_ => calculator.IsPrize());
        }).ToHashSet();

        Assert.Equal((earliest, latest), (openings.Min(), openings.Max()));
        // Both chances are measured against the same draw: at 30 and 30 the middle band, chests 3
        // to 5, is empty. Two independent draws would land there about 21% of the time (0.7 ×
        // 0.3).
        Assert.DoesNotContain(openings, opening => first == second && opening is >= 3 and <= 5);
    }
}
