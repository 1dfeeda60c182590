namespace Ferrowind.Content.World;

/// <summary>
/// The island's six places, each about 6 wide and 5 deep with its front toward -z, and the bridge. Each stands on the origin.
/// </summary>
public static class BuildingModels
{
    /// <summary>Where sold cubes fall in.</summary>
    public static readonly Vector3 ShredderMouth = new(0f, 2.5f, 0f);

    /// <summary>
    /// The near roller, then the far one. They draw inward when the first turns forward about x and the second backward.
    /// </summary>
    public static IReadOnlyList<Vector3> RollerPositions { get; } = [new(0f, 2.05f, -0.55f), new(0f, 2.05f, 0.55f)];

    public static Mesh Shredder { get; } = Building(ShredderBuilding.Draw);

    public static Mesh Roller { get; } = Building(ShredderBuilding.DrawRoller);

    public static Mesh Workshop { get; } = Building(WorkshopBuilding.Draw);

    public static Mesh Showroom { get; } = Building(ShowroomBuilding.Draw);

    public static Mesh Garage { get; } = Building(GarageBuilding.Draw);

    public static Mesh NoticeBoard { get; } = Building(NoticeBoardBuilding.Draw);

    /// <summary>Its jetty and boat reach to z = -8, which should be water.</summary>
    public static Mesh Pier { get; } = Building(Waterfront.DrawPier);

    /// <summary>10 wide between the rails and 12 long along z, centred on the origin, its deck just above y = 0.</summary>
    public static Mesh Bridge { get; } = Building(Waterfront.DrawBridge);

    /// <summary>Buildings stand large in the picture from the island, and small from out in a level.</summary>
    private static Mesh Building(Action<MeshBuilder> recipe) =>
        MeshBuilder.Model(recipe).Standing().WithDetailLevels(keepsCreases: true, 192f, 96f, 48f, 24f, 12f);
}
