namespace Ferrowind.Game.Cutting;

/// <summary>How new collectables leave the vehicle: upwards and backwards, tumbling.</summary>
public static class CollectableThrow
{
    private const float UpForce = 50f;
    private const float BackForce = 25f;
    private const int TorqueBound = 5;

    /// <summary>Puts the collectable at the spawn point and throws it out behind a vehicle with the given yaw.</summary>
    public static void Launch(SceneObject collectable, Vector3 spawnPoint, int yaw)
    {
        collectable.Transform.Position = spawnPoint;
        if (!collectable.TryGetComponent<RigidBody>(out var body))
            return;

        body.IsKinematic = false;
        body.AddForce(AcquireForceCollectableCubes(yaw), ForceMode.Impulse);
        body.AddTorque(new Vector3(RandomTorque(), RandomTorque(), RandomTorque()), ForceMode.Impulse);
    }

    /// <summary>The impulse for a yaw in degrees. It points up and backwards, with |x| + |z| the same for every yaw.</summary>
    public static Vector3 AcquireForceCollectableCubes(int angle)
    {
        var (sin, cos) = double.SinCosPi(angle / 180.0);
        var backwards = -new Vector2((float)sin, (float)cos);
        return (backwards * BackForce / (MathF.Abs(backwards.X) + MathF.Abs(backwards.Y))).AtHeight(UpForce);
    }

    private static int RandomTorque() => Rng.Range(0, TorqueBound);
}
