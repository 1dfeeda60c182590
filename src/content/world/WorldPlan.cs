namespace Ferrowind.Content.World;

/// <summary>Where the home island, the bridge and the level lie. Rectangles are in x and z.</summary>
public static class WorldPlan
{
    public const float SeaLevel = -2.4f;

    /// <summary>The drivable rim around a level's parts, on which thrown things land.</summary>
    public const float LevelMargin = 9f;

    public const float PartSize = 38.4f;

    /// <summary>The first part's centre: beyond the bridge and the margin.</summary>
    public const float FirstPartZ = 22f + LevelMargin + PartSize / 2f;

    /// <summary>Drivable from shore to shore, and a little into the ground at either end.</summary>
    public static readonly Rect Bridge = new(-4.6f, 8f, 9.2f, 16f);

    /// <summary>The drivable ground of the home island: the square between the four buildings, and the harbour below it.</summary>
    public static readonly Rect[] HomeGround = [new(-10.4f, -8f, 20.8f, 17.4f), new(-7.6f, -15f, 15.2f, 8f)];
}
