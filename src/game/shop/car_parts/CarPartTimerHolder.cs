namespace Ferrowind.Game.Shop;

/// <summary>The HUD's timer of a borrowed arch or pipe.</summary>
public sealed class CarPartTimerHolder
{
    public required SceneObject SceneObject { get; init; }

    public required Text Timer { get; init; }
}
