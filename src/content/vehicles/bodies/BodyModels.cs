namespace Ferrowind.Content.Vehicles;

/// <summary>The vehicle's bodies, all with the same bed. The origin is on the ground under the middle.</summary>
public static class BodyModels
{
    /// <summary>From the cheapest to the dearest; the last is the Halloween event's prize.</summary>
    public static IReadOnlyList<Mesh> All { get; } = MeshBuilder.Models(
        WorkBodies.Pickup,
        WorkBodies.Tractor,
        LeisureBodies.BubbleCar,
        LeisureBodies.Safari,
        WorkBodies.Taxi,
        LeisureBodies.Camper,
        WorkBodies.Dumper,
        LeisureBodies.DuneBuggy,
        WorkBodies.SchoolBus,
        WorkBodies.Police,
        NoveltyBodies.IceCreamVan,
        WorkBodies.FireEngine,
        LeisureBodies.HotRod,
        WorkBodies.BigRig,
        NoveltyBodies.HotDog,
        WorkBodies.Locomotive,
        LeisureBodies.Racer,
        WorkBodies.Tank,
        NoveltyBodies.Duck,
        NoveltyBodies.Shark,
        NoveltyBodies.PirateShip,
        NoveltyBodies.Rocket,
        NoveltyBodies.FlyingSaucer,
        LeisureBodies.Limousine,
        NoveltyBodies.PumpkinCoach);
}
