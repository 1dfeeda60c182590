/*
 * Opens the island map when the character enters the zone and clears it on leaving. Show gets the
 * first parts from the creator, wires their travel buttons and scrolls to the level being played;
 * OnScrolled then adds parts as the player passes either end. All placing of the content relies on
 * the part height, which Show must measure first.
 */
namespace Ferrowind.Game.GameUi;

/// <summary>The map of the islands, open while the vehicle stands at the pier. It is not modal: the player can drive away.</summary>
public interface MapChangerScreen : BaseScreen, IInitializable;

public sealed class MapChangerScreenImpl(
    MapChangeScreenReferenceHolder holder,
    WaitingView waitingView,
    MapChangerCreator creator,
    MapCollider zone,
    GameProperties properties,
    TravelHandler travel,
    GameScreenEventsController hud) : BaseScreenImpl(holder.ScreenPreset), MapChangerScreen
{
    private const float ScrollDelay = 0.6f;
    private const float SlotsBelowCurrent = 1.5f;

    private RoutineHandle? _enablingScroll;
    private float _partHeight;

    private RectTransform Content => holder.ContentRectTransform;

    public void Initialize()
    {
        holder.ScrollRect.ValueChanged += OnScrolled;
        zone.OnCharacterEnterEvent += Show;
        zone.OnCharacterExitEvent += Hide;
    }

    public override void Show()
    {
        var parts = creator.CreateFirstParts();
        // One height stands for all parts, so the scroll arithmetic holds only while parts are
        // equally tall.
        _partHeight = parts[^1].RectTransform.SizeDelta.Y;

        foreach (var (position, part) in parts.Index())
        {
            SubscribeTravelButtons(part);
            if (part.MapLevelViews.FirstOrDefault(slot => slot.LevelIndex == properties.LevelIndex) is { } current)
                ScrollTo(position, current.RectTransform);
        }

        base.Show();
        hud.SetEdgesCovered(true);
        // An earlier wait is stopped first, or reopening the map quickly would let it enable
        // scrolling before the new delay is over.
        waitingView.StopRoutine(_enablingScroll);
        _enablingScroll = waitingView.StartRoutine(HoldScroll());
    }

    public override void Hide()
    {
        creator.ClearMap();
        base.Hide();
        hud.SetEdgesCovered(false);
    }

    private Routine HoldScroll()
    {
        holder.ScrollRect.Enabled = false;
        yield return Wait.Seconds(ScrollDelay);
        holder.ScrollRect.Enabled = true;
    }

    /// <summary>
    /// Slot positions count from the middle of their part, hence the added 0.5. With a part height
    /// of 1000, a slot 200 high at Y 100 gives 100 - 300 = -200, so 0.3 of the part; in the part at
    /// position 1 the content goes to Y -1300.
    /// </summary>
    private void ScrollTo(int partsBelow, RectTransform slot)
    {
        var fromPartMiddle = slot.AnchoredPosition.Y - MathF.Abs(SlotsBelowCurrent * slot.SizeDelta.Y);
        var withinPart = Scalar.Clamp01(fromPartMiddle / _partHeight + 0.5f);
        Content.AnchoredPosition = Content.AnchoredPosition with { Y = -_partHeight * (partsBelow + withinPart) };
    }

    // The content moves by as much as the window does, so the player sees one unbroken strip.
    private void OnScrolled(Vector2 position)
    {
        if (position.Y > 1f && creator.TryCreateAfterPart(out var above))
            Continue(above, _partHeight);
        else if (position.Y < 0f && creator.TryCreateBeforePart(out var below))
            Continue(below, -_partHeight);
    }

    private void Continue(MapPartView newPart, float contentShift)
    {
        Content.AnchoredPosition += new Vector2(0f, contentShift);
        SubscribeTravelButtons(newPart);
    }

    private void SubscribeTravelButtons(MapPartView part)
    {
        foreach (var slot in part.MapLevelViews)
        {
            slot.Animator?.Enabled = slot.IsNewLevel;
            // Slots without a button are skipped. The button is disabled before travelling, so a
            // second click cannot start the journey again.
            slot.TravelButton?.Clicked += () =>
            {
                slot.TravelButton.Interactable = false;
                travel.TravelLevel(slot.LevelIndex);
            };
        }
    }
}
