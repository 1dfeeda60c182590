/*
 * Sweeps a trigger carried by a vehicle through a grid of 4096 bodiless colliders, counting both
 * its crossings and the bytes allocated on the way.
 */
namespace Ferrowind.Engine.Tests.Physics;

public sealed class CrowdTests : PhysicsRig
{
    [Fact]
    public void DrivingThroughThousandsOfRestingCollidersMeetsEachOnce_AndMakesNoGarbage()
    {
        const int Side = 64;
        const int RestingLayer = 1;
        const int BladeLayer = 2;
        World.Layers.Connect(RestingLayer, 0, BladeLayer);
        Box(Vector3.Zero, new Vector3(400f, 3f, 400f), trigger: true);
        for (var i = 0; i < Side * Side; i++)
            Box(new Vector3(i % Side, 0f, i / Side + 5), new Vector3(0.5f), layer: RestingLayer);

        var vehicle = Box(Vector3.Zero, Vector3.One, new RigidBody { IsPlanar = true }, layer: 3).AttachedBody!;
        // It spans X from 5.5 to 14.5, so it meets the nine columns 6 to 14 and clears 5 and 15 by
        // a quarter.
        var blade = Box(new Vector3(10f, 0f, 0f), new Vector3(9f, 1f, 3f), trigger: true, layer: BladeLayer);
        blade.Transform.SetParent(vehicle.Transform);
        var probe = blade.SceneObject.Add<Probe>();
        vehicle.Velocity = Vector3.Forward * 15f;
        Stage.Run(2f);

        // By now the blade is near Z = 30, well inside the grid, so first-time allocations for
        // entries and exits are behind it.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 200; frame++)
            Stage.Engine.RunFrame();

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal((9 * Side, 9 * Side), probe.Crossings);
    }
}
