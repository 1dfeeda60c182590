/*
 * Moves the vehicle to a fixed docking place when it enters the upgrade or shop zone. Initialize
 * subscribes to both zones and Dispose unsubscribes. Each entry starts two routines side by side,
 * Move for the position and Turn for the yaw, which advance the same rigid body once per frame
 * until they are within tolerance.
 */
namespace Ferrowind.Game.Core;

/// <summary>Parks the vehicle in front of the workshop and the car shop when it enters their zones.</summary>
public interface PositionController;

public sealed class PositionControllerImpl(
    CarProxy car,
    [Id(InjectionIds.CharacterRigidBodyParent)] RigidBody body,
    UpgradeCollider upgradeZone,
    ShopCollider shopZone,
    WaitingView waitingView) : PositionController, IInitializable, IDisposable
{
    private const float DockYaw = 220f;
    private const float MovePerFrame = 0.06f;
    private const float TurnPerFrame = 0.02f;
    private const float DistanceTolerance = 0.1f;
    private const float YawTolerance = 1f;

    private static readonly Vector3 TargetPositionUpgradeShop = new(6.6f, -3.6f, 6f);
    private static readonly Vector3 TargetPositionCarShop = new(7f, -3.6f, -4.5f);

    public void Initialize()
    {
        upgradeZone.OnCharacterEnter += DockAtUpgradeShop;
        shopZone.OnCharacterEnterEvent += DockAtCarShop;
    }

    public void Dispose()
    {
        upgradeZone.OnCharacterEnter -= DockAtUpgradeShop;
        shopZone.OnCharacterEnterEvent -= DockAtCarShop;
    }

    private void DockAtUpgradeShop() => Dock(TargetPositionUpgradeShop);

    private void DockAtCarShop() => Dock(TargetPositionCarShop);

    private void Dock(Vector3 target)
    {
        waitingView.StartRoutine(Move(target));
        waitingView.StartRoutine(Turn());
    }

    private Routine Move(Vector3 target)
    {
        var start = car.Transform.Position;
        var position = start;
        // Interpolates from the fixed start, so the steps are equal. The condition tests the
        // computed position, not the body's: by the 17th step t is 1.02, the clamp yields the
        // target itself and the loop ends.
        for (var t = MovePerFrame; Vector3.Distance(position, target) > DistanceTolerance; t += MovePerFrame)
        {
            position = Vector3.LerpClamped(start, target, t);
            body.MovePosition(position);
            yield return Wait.Frame;
        }
    }

    private Routine Turn()
    {
        var start = car.Transform.Rotation;
        var target = Quaternion.Euler(0f, DockYaw, 0f);
        // Unlike Move, this tests the car's actual yaw, so it ends only once the turn shows there.
        // After about 50 frames t stays clamped at 1 and the full target rotation is requested.
        for (var t = TurnPerFrame; MathF.Abs(car.Transform.EulerAngles.Y - DockYaw) > YawTolerance; t += TurnPerFrame)
        {
            body.MoveRotation(Quaternion.Lerp(start, target, Scalar.Clamp01(t)));
            yield return Wait.Frame;
        }
    }
}
