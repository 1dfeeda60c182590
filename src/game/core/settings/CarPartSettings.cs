namespace Ferrowind.Game.Core;

/// <summary>The two part templates: a child per item in item order, and last the "DestroyParticles" of a dropped part.</summary>
public sealed class CarPartSettings
{
    public required SceneObject ArchTemplate { get; init; }

    public required SceneObject PipeTemplate { get; init; }

    public int CountOf(DetailType type) =>
        Math.Max(0, (type == DetailType.Arch ? ArchTemplate : PipeTemplate).Transform.ChildCount - 1);
}
