/*
 * Turns the joystick's direction into the vehicle's rotation and velocity on each physics tick,
 * unless a lock is set. When the stick is let go, a routine takes over and shrinks the last
 * direction to zero, so the vehicle slows down instead of stopping dead. The last direction is
 * shared by the tick and that routine: it tells the tick whether the stick was just released, and
 * the routine where to go on from.
 */
namespace Ferrowind.Game.Cutting;

/// <summary>Drives the vehicle by the joystick: the stick steers, and the push follows the way the vehicle faces.</summary>
public sealed class PlayerController(
    [Id(InjectionIds.CharacterTransformParent)] Transform character,
    [Id(InjectionIds.CharacterRigidBodyParent)] RigidBody body,
    Joystick joystick,
    ShovelSettings settings,
    PlayerSpeedController speed,
    PlayerRoutine routines,
    CarUpgrader upgrader,
    UpgradeCollider upgradeZone,
    ScreensProxy screens,
    PipeParticlesController exhaust) : IInitializable, IFixedTickable, IDisposable
{
    private const int FadeFrames = 25;

    private Vector3 _lastDirection;
    private bool _fading;
    private bool _inputLocked;
    /// <summary>
    /// Kept apart from the other lock, so that the hiding of all screens cannot free the steering
    /// while a popup is open, nor the reverse.
    /// </summary>
    private bool _popupOpened;

    public bool InputLocked => _inputLocked || _popupOpened;

    public void Initialize()
    {
        upgradeZone.OnCharacterEnter += LockInput;
        screens.OnScreenShowEvent += LockInput;
        screens.OnAllScreenHidden += UnlockInput;
    }

    public void Dispose()
    {
        upgradeZone.OnCharacterEnter -= LockInput;
        screens.OnScreenShowEvent -= LockInput;
        screens.OnAllScreenHidden -= UnlockInput;
    }

    public void FixedTick()
    {
        if (InputLocked)
            return;

        foreach (var rotator in upgrader.WheelsRotators)
            rotator.Rotate(body.Velocity.Length());

        var direction = joystick.Direction.AtHeight(0f);
        ChangeRotation(direction);

        // Both lengths are taken before AddForceToCar overwrites the last direction; otherwise the
        // exhaust would see no change.
        var (deflection, lastDeflection) = (direction.Length(), _lastDirection.Length());
        if (deflection == 0f && lastDeflection != 0f)
        {
            BeginFade();
            return;
        }

        // Reached when the stick is deflected or the fade has run out. A deflected stick thus cuts
        // a running fade short, and a fading flag left over from a lock is cleared.
        routines.StopAllRoutines();
        _fading = false;
        if (deflection == 0f)
            return;

        AddForceToCar(direction);
        if (deflection != lastDeflection)
            exhaust.Run(deflection);
    }

    public void LockInput()
    {
        _inputLocked = true;
        routines.StopAllRoutines();
        exhaust.Stop();
    }

    public void UnlockInput()
    {
        _inputLocked = false;
        ForgetStick();
    }

    public void PopupOpened()
    {
        _popupOpened = true;
        routines.StopAllRoutines();
    }

    public void PopupClosed()
    {
        _popupOpened = false;
        ForgetStick();
    }

    private void ForgetStick()
    {
        // Without this, the first tick after unlocking with the stick at rest would start a fade
        // from the old deflection.
        _lastDirection = Vector3.Zero;
        joystick.ResetInput();
    }

    private void ChangeRotation(Vector3 direction)
    {
        if (!direction.IsNear(Vector3.Zero))
            character.Rotation =
                Quaternion.Slerp(character.Rotation, Quaternion.Facing(direction), Time.DeltaTime * settings.RotationSpeed);
    }

    private void AddForceToCar(Vector3 direction)
    {
        _lastDirection = direction;
        // The velocity is replaced, not added to, and points where the vehicle faces, so it drives
        // in a curve until it has turned to the stick. A negative speed pushes it backwards.
        body.Velocity = character.Forward * (direction.Length() * speed.ResultSpeed);
    }

    private void BeginFade()
    {
        if (_fading)
            return;

        _fading = true;
        routines.StartRoutine(FadeForce());
        exhaust.Stop();
    }

    private Routine FadeForce()
    {
        // A deflection of 0.5 loses 0.02 per frame and so reaches zero after 25 frames.
        var fragment = _lastDirection.Length() / FadeFrames;
        for (var frame = 0; frame < FadeFrames; frame++)
        {
            AddForceToCar(Vector3.MoveTowards(_lastDirection, Vector3.Zero, fragment));
            ChangeRotation(_lastDirection);
            yield return Wait.Frame;
        }

        _lastDirection = Vector3.Zero;
        _fading = false;
    }
}
