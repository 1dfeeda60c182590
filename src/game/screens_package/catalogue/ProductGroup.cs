namespace Ferrowind.Game.ScreensPackage;

/// <summary>The title and the rising price of a group of products.</summary>
public sealed record ProductGroup(string Id)
{
    public int StartCost { get; init; }
    public int CostStep { get; init; }
    public int MaxCost { get; init; }

    /// <summary>An object whose <see cref="ICurrentProductCos"/> prices the group instead.</summary>
    public SceneObject? CostController { get; init; }

    public Text? Title { get; init; }
}

public interface ICurrentProductCos
{
    int GetCurrentCost(int costStep);
}
