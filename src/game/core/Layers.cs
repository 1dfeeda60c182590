namespace Ferrowind.Game.Core;

/// <summary>The physics layers. Several zones test no tag, so these alone decide what can reach them.</summary>
public static class Layers
{
    public const int Vehicle = 6;
    public const int Blades = 7;
    public const int Magnet = 8;

    /// <summary>What the blades cut or pick up besides collectables: palettes, cubes and car parts.</summary>
    public const int Cuttable = 9;

    public const int Collectable = 10;
    public const int ThrownRoll = 11;
    public const int Floor = 12;
    public const int Wall = 13;
    public const int Terrain = 14;

    /// <summary>Triggers for the vehicle: building zones, the island trigger, pickups and pumpkins.</summary>
    public const int VehicleZone = 15;

    /// <summary>Triggers for collectables: the ground, upperground and underground zones.</summary>
    public const int CollectableZone = 16;

    public const int TerrainMask = 1 << Terrain;

    public static void Connect(LayerMatrix matrix)
    {
        matrix.Connect(Vehicle, Wall, VehicleZone);
        matrix.Connect(Blades, Cuttable, Collectable);
        matrix.Connect(Magnet, Collectable);
        matrix.Connect(Collectable, Floor, Wall, Collectable, CollectableZone);
        matrix.Connect(ThrownRoll, Floor, Terrain);
    }
}
