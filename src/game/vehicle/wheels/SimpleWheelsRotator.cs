namespace Ferrowind.Game.Vehicle;

/// <summary>Spins a wheel. The wheels of one side are the other side's turned about, so they spin the opposite way.</summary>
public sealed class SimpleWheelsRotator : Component, WheelsRotator
{
    private float _sign;

    public void Rotate(float speed) => Transform.LocalRotation *= Quaternion.Around(Vector3.Right, _sign * speed);

    protected override void OnWake() => _sign = Transform.LocalEulerAngles.Y == 0f ? 1f : -1f;
}
