namespace Ferrowind.Game.Cutting;

/// <summary>A cut cube on its way off the field. It comes down half-way to the point at which it was thrown.</summary>
public struct FlyingCube(Transform transform, int colliderInstanceId, Vector3 target)
{
    private const float Seconds = 2f;
    private const float ArcHeight = 6f;
    private const float ArrivalDistance = 0.01f;
    private const float TumbleDegrees = 540f;

    // Neighbours fly side by side, and would look like one slab if they turned alike.
    private readonly Vector3 _tumbleAxis = new(MathF.Sin(colliderInstanceId), 0.4f, MathF.Cos(colliderInstanceId));

    public Vector3 StartPosition { get; } = transform.Position;

    public Transform Transform { get; } = transform;

    public int ColliderInstanceId { get; } = colliderInstanceId;

    public Vector3 DestinationPoint { get; } = Vector3.Lerp(transform.Position, target, 0.5f);

    /// <summary>The share of the flight that has been flown.</summary>
    public float Incrementor { get; private set; }

    /// <summary>Moves the cube on, and tells whether it has landed.</summary>
    public bool Advance(float seconds)
    {
        Incrementor = MathF.Min(1f, Incrementor + seconds / Seconds);

        var position = Vector3.Arc(StartPosition, DestinationPoint, Incrementor, ArcHeight);
        Transform.Position = position;
        Transform.LocalRotation = Quaternion.Around(_tumbleAxis, Incrementor * TumbleDegrees);
        return Vector3.Distance(position, DestinationPoint) < ArrivalDistance;
    }
}
