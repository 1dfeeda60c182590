/*
 * Plays a frame animation on a modal screen whose look is picked by preset. SetPresetIndex picks
 * the look, Show loads the frames, Tick draws the next one on each call, and Hide unloads them.
 * While the frame list is empty, as it is before the first Show and after Hide, Tick does nothing.
 */
namespace Ferrowind.Game.GameUi;

/// <summary>Covers the game with a looping animation while a purchase or an ad break runs.</summary>
public interface LoadingScreenController : BaseScreen, Screen, ITickable
{
    void SetInterstitialCountText(string text);

    void SetLoadingText(string text);

    /// <summary>Selects the look for the next showing.</summary>
    void SetPresetIndex(LoadingScreenPreset index);
}

public sealed class LoadingScreenControllerImpl(LoadingScreenReferenceHolder holder)
    : ModalView(holder.Presets[(int)LoadingScreenPreset.Purchase]), LoadingScreenController
{
    private List<Sprite> _frames = [];
    private int _frameIndex;

    public override void Show()
    {
        base.Show();
        _frames = Resources.LoadAll<Sprite>(holder.SpritesPaths);
        ReportShown();
    }

    public override void Hide()
    {
        base.Hide();
        // The image lets go of its sprite before the frames behind it are unloaded.
        holder.Image.Sprite = null;
        _frames.ForEach(Resources.Unload);
        _frames.Clear();
        ReportHidden();
    }

    public void Tick()
    {
        if (_frames.Count == 0)
            return;

        // Wraps before use: with 8 frames an index of 8 becomes 0, and an index left over from an
        // earlier showing fits the new list.
        _frameIndex %= _frames.Count;
        holder.Image.Sprite = _frames[_frameIndex++];
    }

    public void SetInterstitialCountText(string text) => holder.InterstitialCount.Value = text;

    public void SetLoadingText(string text) => holder.LoadingText.Value = text;

    public void SetPresetIndex(LoadingScreenPreset index) =>
        ScreenPresetsChanger.SetActivePreset(holder.Presets[(int)index], isShow: false);
}
