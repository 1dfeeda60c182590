namespace Ferrowind.Game.Shop;

/// <summary>What an open offer borrows from the rest of the game: the steering, the HUD's counters and the body on offer.</summary>
public sealed class OfferStage(
    GameProperties properties,
    GameScreenEventsController hud,
    PlayerController player,
    IAPNoAds noAds,
    WaitingView waitingView)
{
    /// <summary>The body index that stands for none: it is the starter body's.</summary>
    public const int NoBody = 0;

    private const int LevelIndexForStartShow = 1;

    /// <summary>The body model that each open view has shown, which it hides again whatever the offer's body is by then.</summary>
    private readonly Dictionary<OfferWidgets, SceneObject> _shownBodies = [];

    /// <summary>Whether the player is past the first level and a body is left to give.</summary>
    public bool IsBodyOnOffer => properties.LevelIndex >= LevelIndexForStartShow && properties.SpecialOfferBodyIndex != NoBody;

    /// <summary>Waits a frame, so that the screen before has finished closing.</summary>
    public void Enter(OfferWidgets widgets, Action showView) => waitingView.StartRoutine(ShowWait(widgets, showView));

    public void Leave(OfferWidgets widgets)
    {
        hud.SetDefaultParentCoinCounter();
        hud.SetDefaultParentDiamondCounter();
        if (_shownBodies.Remove(widgets, out var body))
            body.SetActive(false);
        player.PopupClosed();
    }

    private Routine ShowWait(OfferWidgets widgets, Action showView)
    {
        yield return Wait.Frame;

        widgets.NoAds.SetActive(!noAds.Bought);
        player.PopupOpened();
        showView();
        hud.SetParentCoinCounter(widgets.RectTransform);
        hud.SetParentDiamondCounter(widgets.RectTransform);

        var body = _shownBodies[widgets] = widgets.Bodies[properties.SpecialOfferBodyIndex];
        body.SetActive(true);
    }
}
