/*
 * Pays gems through the scene's tagged counter and keeps the button usable while the network is
 * reachable. OnEnable looks up the counter, button and label, then starts a poll that refreshes
 * the button, the two images and the label's colour each second. RewardedShown pays the amount
 * that RefreshAmount last stored, records the click, and has RefreshAmount work out the next
 * amount.
 */
namespace Ferrowind.Game.ScreensPackage;

/// <summary>Offers gems for an ad while online. Whoever shows the ad calls <see cref="RewardedShown"/>.</summary>
public sealed class GetDiamondsButton : Component
{
    public const string TextNumberName = "Text_UnlockRandom";
    public const string AdsOnImageName = "image_adsOn";
    public const string AdsOffImageName = "image_adsOff";

    private const float PollSeconds = 1f;

    private Button _button = null!;
    private Text _textNumber = null!;
    private DynamicChangeableNumber _counter = null!;
    private int _diamondNumberToGet;

    /// <summary>The object that carries the <see cref="IDiamondsToGet"/>.</summary>
    public SceneObject? DiamondsToGetController { get; init; }

    public required Color TextNumberNotActive { get; init; }

    public required Color TextNumberActive { get; init; }

    [Inject]
    public Reachability Reachability { get; set; } = null!;

    public void RewardedShown()
    {
        _button.Interactable = true;
        // Pays the amount on the label. RefreshAmount has to come later, since it overwrites that
        // amount with the next one.
        _counter.SetDeltaNumber(startTime: 0f, processingTime: 1f, _diamondNumberToGet, needPlus: false);
        ShopWrapper.SetGetDiamondsButtonClicksNumber();

        RefreshAmount();
        ShelfShopScene.Require<ShelfMark>().UpdateActiveShelf();
    }

    protected override void OnEnable()
    {
        _counter = ShelfShopScene.RequireCounter();
        _button = SceneObject.RequireComponent<Button>();
        _textNumber = Transform.RequireChildAndComponent<Text>(TextNumberName);

        // Blocks a second press while the ad is awaited. Each OnEnable adds a new handler, so
        // OnDisable must clear them or they would pile up.
        _button.Clicked += () => _button.Interactable = false;
        StartRoutine(WatchConnection());
    }

    protected override void OnStart() => RefreshAmount();

    protected override void OnDisable()
    {
        StopAllRoutines();
        _button.RemoveAllListeners();
    }

    private Routine WatchConnection()
    {
        var adsOn = Transform.RequireChild(AdsOnImageName).SceneObject;
        var adsOff = Transform.RequireChild(AdsOffImageName).SceneObject;

        while (true)
        {
            var isOnline = Reachability.Current != NetworkReachability.NotReachable;
            _button.Interactable = isOnline;
            adsOn.SetActive(isOnline);
            adsOff.SetActive(!isOnline);
            _textNumber.Color = isOnline ? TextNumberActive : TextNumberNotActive;

            yield return Wait.Seconds(PollSeconds);
        }
    }

    private void RefreshAmount()
    {
        // Without a controller the stored amount stays as it is, so a fresh button shows +0.
        if (DiamondsToGetController?.RequireComponent<IDiamondsToGet>() is { } rule)
            _diamondNumberToGet = rule.DiamondsToGet(ShopWrapper.GetGetDiamondsButtonClicksNumber());

        _textNumber.Value = $"+{_diamondNumberToGet}";
    }
}
