/*
 * Builds the fixed table from which InstallConversionValue picks the last row within the player's
 * points.
 */
namespace Ferrowind.Game.Services;

public readonly record struct PlayerProgression(int ConversionValue, int AccumulatedPurchasePoints)
{
    public static PlayerProgression Of(int value, int points) => new(value, points);
}

public static class InstallConversionValueDataset
{
    /// <summary>The points that each of the 64 conversion values needs, ascending.</summary>
    public static IReadOnlyList<PlayerProgression> PlayerProgressionsCollection { get; } =
        [.. Enumerable.Range(0, 64).Select(value => PlayerProgression.Of(value, PointsFor(value)))];

    /// <summary>
    /// Steps of 5 points run up to value 21 and steps of 20 after it: 2 needs 5, 21 needs 100, 22
    /// needs 120 and 63 needs 940.
    /// </summary>
    private static int PointsFor(int value) => value switch
    {
        <= 1 => value,
        <= 21 => 5 * (value - 1),
        _ => 100 + 20 * (value - 21),
    };
}
