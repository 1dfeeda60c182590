namespace Ferrowind.Game.Core;

public sealed class GarageSettings
{
    public required int CostPartForGems { get; init; }

    /// <summary>Shown until the store's price arrives.</summary>
    public required float CostPartForIAP { get; init; }

    public required ItemsSettings Arches { get; init; }

    public required ItemsSettings Pipes { get; init; }
}

/// <summary>How the models of one kind of part stand in their cards, by item index.</summary>
public sealed class ItemsSettings
{
    public required float Scale { get; init; }

    public required Vector3[] Positions { get; init; }

    public required Vector3[] Angles { get; init; }
}
