/*
 * Turns the names of a small chest's animation events into C# events. OnAnimationEvent receives a
 * name and calls the matching operation, which raises its event once and then forgets its
 * listeners. Code that wants to hear the next firing must subscribe again.
 */
namespace Ferrowind.Game.RewardsPackage;

/// <summary>The moments of a small chest's animations. Each listener hears one firing of its event.</summary>
public interface ChestRoomAnimationEvents
{
    event Action? OnChestFall;
    event Action? OnKeyOpened;
    event Action? OnChestOpened;
    event Action? OnFlashShowed;
    event Action? OnSmallChestShowed;
}

/// <summary>Relays the animation events named after its operations.</summary>
public sealed class ChestRoomAnimationEventsBehaviour : Component, ChestRoomAnimationEvents, IAnimationListener
{
    public event Action? OnChestFall;
    public event Action? OnKeyOpened;
    public event Action? OnChestOpened;
    public event Action? OnFlashShowed;
    public event Action? OnSmallChestShowed;

    public void PlayChestFall() => Raise(ref OnChestFall);

    public void PlayKey() => Raise(ref OnKeyOpened);

    public void PlayChestOpen() => Raise(ref OnChestOpened);

    public void PlayFlash() => Raise(ref OnFlashShowed);

    public void PlayShowSmallChest() => Raise(ref OnSmallChestShowed);

    /// <summary>
    /// The names come from the methods through nameof, so renaming a method changes the name that
    /// the animation has to send. A name that matches none is ignored.
    /// </summary>
    void IAnimationListener.OnAnimationEvent(string name)
    {
        switch (name)
        {
            case nameof(PlayChestFall):
                PlayChestFall();
                break;
            case nameof(PlayKey):
                PlayKey();
                break;
            case nameof(PlayChestOpen):
                PlayChestOpen();
                break;
            case nameof(PlayFlash):
                PlayFlash();
                break;
            case nameof(PlayShowSmallChest):
                PlayShowSmallChest();
                break;
        }
    }

    /// <summary>
    /// Clearing follows the call, so a listener that subscribes again from inside its own handler
    /// is lost; it has to do so after the firing has ended.
    /// </summary>
    private static void Raise(ref Action? listeners)
    {
        listeners?.Invoke();
        listeners = null;
    }
}
