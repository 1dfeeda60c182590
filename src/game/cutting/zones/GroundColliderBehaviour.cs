namespace Ferrowind.Game.Cutting;

/// <summary>The zone on the ground. It saves where collectables come to lie, and takes the bodies off those that sleep.</summary>
public sealed class GroundColliderBehaviour : Component, ITriggerStay, ITriggerExit
{
    private const float SettleSeconds = 2f;

    private readonly Dictionary<int, float> _arrivalTimes = [];

    [Inject]
    private LevelStateHandler LevelState { get; set; } = null!;

    public void OnTriggerStay(Collider other)
    {
        // What falls has a body of its own. A collider that rides on another object's body, such as the vehicle's, is left alone.
        if (other.SceneObject.GetComponent<RigidBody>() is not { } body)
            return;

        if (_arrivalTimes.TryAdd(other.InstanceId, Time.Real) || Time.Real - _arrivalTimes[other.InstanceId] < SettleSeconds)
            return;

        var power = other.RequireComponent<CuttableObjectProperties>().Difficulty;
        LevelState.UpdatePosition(
            other.SceneObject.InstanceId, InLevelObjectType.CollectableCube, other.Transform.Position, other.Transform.Rotation, power);

        if (body.IsSleeping)
        {
            body.Destroy();
            _arrivalTimes.Remove(other.InstanceId);
        }
    }

    public void OnTriggerExit(Collider other) => _arrivalTimes.Remove(other.InstanceId);
}
