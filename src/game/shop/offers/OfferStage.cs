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

    private SceneObject? _shownBody;

    /// <summary>Whether the player is past the first level and a body is left to give.</summary>
    public bool IsBodyOnOffer => properties.LevelIndex >= LevelIndexForStartShow && properties.SpecialOfferBodyIndex != NoBody;

    /// <summary>Waits a frame, so that the screen before has finished closing.</summary>
    public void Enter(OfferWidgets widgets, Action showView) => waitingView.StartRoutine(ShowWait(widgets, showView));

    public void Leave()
    {
        hud.SetDefaultParentCoinCounter();
        hud.SetDefaultParentDiamondCounter();
        _shownBody?.SetActive(false);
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

        _shownBody = widgets.Bodies[properties.SpecialOfferBodyIndex];
        _shownBody.SetActive(true);
    }
}
