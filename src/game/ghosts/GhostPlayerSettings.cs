namespace Ferrowind.Game.Ghosts;

public sealed class GhostPlayerSettings
{
    public required Material TransparentMaterial { get; init; }

    /// <summary>Shared by all ghosts, which therefore all show the steel that was applied last.</summary>
    public required Material BladeTransparentMaterial { get; init; }

    public required Material CaterpillarMaterialTransparent { get; init; }

    /// <summary>The template of the floating label: a <see cref="PositionConstraint"/>, a text and an image for the flag.</summary>
    public required SceneObject NicknameText { get; init; }
}
