/*
 * Turns the names of animation events into C# events, from which the chest's view plays its
 * sounds. A name arrives at OnAnimationEvent, which calls the operation of that name; the
 * operation raises its event and drops the listeners. The view subscribes once, in its
 * constructor, so each sound plays at most once per view.
 */
namespace Ferrowind.Game.RewardsPackage;

/// <summary>The moments of the chest's animation. Each listener hears one firing of its event.</summary>
public interface ChestBoxAnimationEvents
{
    event Action? OnChestFall;
    event Action? OnKeyOpened;
    event Action? OnChestOpened;
    event Action? OnFlashShowed;
}

/// <summary>Relays the animation events named after its operations.</summary>
public sealed class ChestBoxAnimationEventsBehaviour : Component, ChestBoxAnimationEvents, IAnimationListener
{
    public event Action? OnChestFall;
    public event Action? OnKeyOpened;
    public event Action? OnChestOpened;
    public event Action? OnFlashShowed;

    public void PlayKey() => Raise(ref OnKeyOpened);

    public void PlayChestFall() => Raise(ref OnChestFall);

    public void PlayChestOpen() => Raise(ref OnChestOpened);

    public void PlayFlash() => Raise(ref OnFlashShowed);

    void IAnimationListener.OnAnimationEvent(string name)
    {
        switch (name)
        {
            case nameof(PlayKey):
                PlayKey();
                break;
            case nameof(PlayChestFall):
                PlayChestFall();
                break;
            case nameof(PlayChestOpen):
                PlayChestOpen();
                break;
            case nameof(PlayFlash):
                PlayFlash();
                break;
        }
    }

    /// <summary>
    /// The field is cleared after the call, so a listener added while the call runs is dropped too.
    /// If PlayKey fires twice, the second finds null and does nothing.
    /// </summary>
    private static void Raise(ref Action? listeners)
    {
        listeners?.Invoke();
        listeners = null;
    }
}
