namespace Ferrowind.Game.Shop;

/// <summary>The popup of a found part: "take" offers it on trial and locks steering, "get" offers to keep it and does not.</summary>
public interface CarPartSaveScreen : BaseScreen
{
    bool IsShown { get; }

    void ShowTakePipe();

    void ShowTakeArch();

    void ShowGetPipe();

    void ShowGetArch();
}

public sealed class CarPartSaveScreenImpl(
    CarPartSaveScreenReferenceHolder holder,
    PlayerController player,
    ScreensProxy screens,
    FerrowindAdsManager ads,
    GameProperties properties) : BaseScreenImpl(holder.DefaultScreenPreset), CarPartSaveScreen, IInitializable
{
    private const int MaxLevelIndexSaveForReward = 3;

    private bool _hasLockedSteering;

    public bool IsShown { get; private set; }

    public void Initialize() => holder.Content.SizeDelta += new Vector2(0f, ads.BannerHeight);

    public void ShowTakePipe() => Open(holder.PipeScreenPreset, isTake: true);

    public void ShowTakeArch() => Open(holder.ArchScreenPreset, isTake: true);

    public void ShowGetPipe() => Open(holder.PipeScreenPreset, isTake: false);

    public void ShowGetArch() => Open(holder.ArchScreenPreset, isTake: false);

    public override void Hide()
    {
        base.Hide();
        IsShown = false;

        // Unlocking also lets go of the stick, which must not happen to a player who is driving past the offer to keep.
        if (_hasLockedSteering && !screens.IsScreenShown)
            player.UnlockInput();
        _hasLockedSteering = false;
    }

    private void Open(SceneObject preset, bool isTake)
    {
        var sellsForAd = properties.LevelIndex < MaxLevelIndexSaveForReward;
        holder.Backdrop.SetActive(isTake);
        holder.TakeButton.SceneObject.SetActive(isTake);
        holder.GetForDiamondButton.SceneObject.SetActive(!isTake);
        holder.GetForRewardButton.SceneObject.SetActive(!isTake && sellsForAd);
        holder.GetIapButton.SceneObject.SetActive(!isTake && !sellsForAd);

        ScreenPresetsChanger.SetActivePreset(preset, isShow: false);
        Show();
        IsShown = true;

        if (!isTake)
            return;

        _hasLockedSteering = true;
        player.LockInput();
    }
}
