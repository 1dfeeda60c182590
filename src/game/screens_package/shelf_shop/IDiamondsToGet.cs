namespace Ferrowind.Game.ScreensPackage;

public interface IDiamondsToGet
{
    /// <summary>The gems that the next ad pays after so many earlier ones.</summary>
    int DiamondsToGet(int clicks);
}

/// <summary>Pays a little more for each ad, up to a limit.</summary>
public sealed class RisingDiamondsToGet : Component, IDiamondsToGet
{
    public required int First { get; init; }

    public required int Step { get; init; }

    public required int Most { get; init; }

    public int DiamondsToGet(int clicks) => (int)Math.Clamp(First + (long)Step * clicks, First, Most);
}
