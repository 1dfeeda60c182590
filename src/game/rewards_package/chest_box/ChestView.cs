namespace Ferrowind.Game.RewardsPackage;

/// <summary>The chest of a chest box, and the prize that rises from it.</summary>
public interface ChestView
{
    void OpenChestBox();

    /// <summary>Closes the chest again and takes away the prize that the last opening showed.</summary>
    void ResetState();

    /// <summary>Hides another prize in the chest, to rise at the next opening.</summary>
    void SetPrize(Prize prize);
}

public sealed class ChestViewImpl : ChestView
{
    public const string ChestBoxProductParentName = "PrizeParent";
    public const string OpenTrigger = "Open";

    private const float MultiplierForOffset = 0f;
    private const float ScaleUiMultiplier = 1f;
    private const float PrizeDelay = 1.15f;

    /// <summary>The size that the prize's model is fitted to, in the canvas's units.</summary>
    private static readonly Vector3 ObjectScale = new(300f);

    private readonly Animator _chestAnimator;
    private readonly Transform _chestBoxProductParent;
    private readonly Pending _pending;
    private Prize _prize;
    private SceneObject? _prizeGo;

    public ChestViewImpl(
        SceneObject chestObject,
        Prize prize,
        Pending pending,
        AudioPlayer audioPlayer,
        ChestBoxSound sound,
        ChestBoxAnimationEvents animationEvents)
    {
        (_prize, _pending) = (prize, pending);
        _chestAnimator = chestObject.RequireComponent<Animator>();
        _chestBoxProductParent = chestObject.Transform.RequireChild(ChestBoxProductParentName);
        Hold(prize);

        animationEvents.OnChestOpened += () => Play(ChestBoxSound.Sound.OpenChest);
        animationEvents.OnChestFall += () => Play(ChestBoxSound.Sound.FallChest);
        animationEvents.OnFlashShowed += () => Play(ChestBoxSound.Sound.Flash);
        animationEvents.OnKeyOpened += () => Play(ChestBoxSound.Sound.Key);

        void Play(ChestBoxSound.Sound clip) => audioPlayer.PlaySound(sound.GetAudioClip(clip), 1f, topOfAll: false);
    }

    public void OpenChestBox()
    {
        _chestAnimator.SetTrigger(OpenTrigger);

        // The prize that is in the chest when it opens is the one that rises.
        var prize = _prize;
        _pending.ExecuteInSeconds(PrizeDelay, () => SetPrizePanel(prize));
    }

    public void ResetState()
    {
        _chestAnimator.Rebind();
        _prizeGo?.Destroy();
        _prizeGo = null;
    }

    public void SetPrize(Prize prize)
    {
        if (prize.SceneObject == _prize.SceneObject)
            return;

        _prize.SceneObject?.Destroy();
        _prize = prize;
        Hold(prize);
    }

    private static void SetLayerToObject(SceneObject sceneObject, int layer)
    {
        foreach (var child in ChildObjectsFinder.FindDeepChildren(sceneObject))
            child.Layer = layer;
    }

    private void Hold(Prize prize)
    {
        prize.SceneObject?.Transform.SetParent(_chestBoxProductParent);
        prize.SceneObject?.SetActive(false);
    }

    private void SetPrizePanel(Prize prize)
    {
        if (prize.SceneObject is not { IsDestroyed: false } model)
            return;

        PrizeScalier.ScalePrize(prize, _chestBoxProductParent, ObjectScale, MultiplierForOffset, ScaleUiMultiplier);
        SetLayerToObject(model, Canvas.Layer);
        _prizeGo = model;
        model.SetActive(true);
    }
}
