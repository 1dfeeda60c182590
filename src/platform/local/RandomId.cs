namespace Ferrowind.Platform.Local;

/// <summary>Identifiers that leave the game's own seeded generator alone.</summary>
internal static class RandomId
{
    public static string Next() => Guid.NewGuid().ToString("N");
}
