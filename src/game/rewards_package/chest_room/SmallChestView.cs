/*
 * Controls one small chest: its outline, button, ad badge and animations. The holder component
 * gives access to the scene parts, and SmallChestViewImpl keeps the state, namely whether the
 * chest is opened, whether the room is in ad mode and whether ads are available. The badge is
 * worked out from those three together, so it has to be refreshed when one of them changes.
 * Opening is one-way, as nothing sets IsOpened back to false.
 */
namespace Ferrowind.Game.RewardsPackage;

/// <summary>One of the room's small chests.</summary>
public interface SmallChestView
{
    SmallChestReferenceHolder ReferenceHolder { get; }

    /// <summary>Whether the room opens chests for ads now.</summary>
    bool IsChestForReward { get; set; }

    bool IsOpened { get; }

    void Show();
    void Open();

    /// <summary>Shows the ad badge while the room is in ad mode, an ad is available and the chest is closed.</summary>
    void SetOpenForAds();

    void ChangeIdleAnimation();
}

public interface SmallChestReferenceHolder
{
    SceneObject PanelProduct { get; }
    SceneObject AdsImage { get; }
    SceneObject ChestObject { get; }
    Animator Animator { get; }
    Button ChestButton { get; }
    Image ChestOutLine { get; }
    Transform ThisTransform { get; }
    ChestRoomAnimationEvents ChestRoomAnimationEvent { get; }
}

/// <summary>
/// The parts sit on two objects: the animator and its events on ChestObject, the button and outline
/// on the component's own object. These are looked up at each access and not stored.
/// </summary>
public sealed class SmallChestReferenceHolderBehaviour : Component, SmallChestReferenceHolder
{
    public required SceneObject PanelProduct { get; init; }
    public required SceneObject AdsImage { get; init; }
    public required SceneObject ChestObject { get; init; }
    public Animator Animator => ChestObject.RequireComponent<Animator>();
    public Button ChestButton => SceneObject.RequireComponent<Button>();
    public Image ChestOutLine => SceneObject.RequireComponent<Image>();
    public Transform ThisTransform => Transform;
    public ChestRoomAnimationEvents ChestRoomAnimationEvent => ChestObject.RequireComponent<ChestRoomAnimationEvents>();
}

public sealed class SmallChestViewImpl : SmallChestView
{
    /// <summary>
    /// Passed to the animator by name, so these strings must match its triggers.
    /// </summary>
    public const string MoveTrigger1 = "Move1";
    public const string MoveTrigger2 = "Move2";
    public const string MoveTrigger3 = "Move3";
    public const string OpenTrigger = "Open";

    private static readonly Color OutlineColorActive = Color.White;
    private static readonly Color OutlineColorDisable = Color.White.WithAlpha(0f);

    private readonly Animator _animator;
    private readonly SceneObject _adsImage;
    private bool _adsState;

    public SmallChestViewImpl(SmallChestReferenceHolder referenceHolder, ScreensNetwork screensNetwork)
    {
        ReferenceHolder = referenceHolder;
        (_animator, _adsImage) = (referenceHolder.Animator, referenceHolder.AdsImage);
        referenceHolder.ChestOutLine.Color = OutlineColorDisable;

        // The current state is read once here, because the event below tells only of later
        // changes.
        _adsState = screensNetwork.AdsCurrentState;
        screensNetwork.AdsStateChanged += state =>
        {
            _adsState = state;
            SetOpenForAds();
        };
    }

    public SmallChestReferenceHolder ReferenceHolder { get; }

    public bool IsChestForReward { get; set; }

    public bool IsOpened { get; private set; }

    public void Show() => ReferenceHolder.ThisTransform.SceneObject.SetActive(true);

    /// <summary>
    /// Has no guard of its own against a second call, which would add the flash handler again, so
    /// callers check IsOpened first as the room's view does.
    /// </summary>
    public void Open()
    {
        ReferenceHolder.ChestOutLine.Color = OutlineColorActive;
        ReferenceHolder.ChestButton.Interactable = false;
        _animator.SetTrigger(OpenTrigger);
        _adsImage.SetActive(false);
        // From here on SetOpenForAds keeps the badge off, even if ads become available later.
        IsOpened = true;
        ReferenceHolder.ChestRoomAnimationEvent.OnFlashShowed += () => ReferenceHolder.PanelProduct.SetActive(true);
    }

    /// <summary>
    /// For example, a closed chest in ad mode shows the badge when ads become available, and loses
    /// it when they go.
    /// </summary>
    public void SetOpenForAds() => _adsImage.SetActive(IsChestForReward && !IsOpened && _adsState);

    public void ChangeIdleAnimation()
    {
        // An opened chest keeps its open pose.
        if (!_animator.SceneObject.ActiveInHierarchy || IsOpened)
            return;

        // A result of 3 or 2 picks the trigger of that number, and 1 falls to the last arm.
        _animator.SetTrigger(Rng.Range(1, 4) switch
        {
            3 => MoveTrigger3,
            2 => MoveTrigger2,
            _ => MoveTrigger1,
        });
    }
}
