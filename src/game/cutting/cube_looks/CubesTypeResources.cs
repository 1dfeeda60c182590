namespace Ferrowind.Game.Cutting;

/// <summary>One cube look. The plain look has meshes only; its materials are set by power.</summary>
public sealed record CubesTypeResources : CubesTypeResourcesMesh
{
    private CubesTypeResources(CubesTypeResourcesMesh loaded)
        : base(loaded)
    {
    }

    public sealed class Factory
    {
        public CubesTypeResources Create(CubesTypeResourcesMesh loaded) => new(loaded);
    }
}
