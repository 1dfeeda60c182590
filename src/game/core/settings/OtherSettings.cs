namespace Ferrowind.Game.Core;

/// <summary>The templates of the shredder's effects.</summary>
public sealed class OtherSettings
{
    public required SceneObject DollarTemplate { get; init; }

    public required SceneObject GoldCrushParticles { get; init; }
}
