namespace Ferrowind.Game.RewardsPackage;

public interface ChestBoxProgressPanelReferenceHolder
{
    /// <summary>The seconds from the last step until the exact percentage shows.</summary>
    float SetFinalValueTime { get; }

    /// <summary>Both the fraction of the bar that a step fills and the seconds between steps.</summary>
    float FillingSpeed { get; }

    Text TextProgress { get; }

    Image FillSprite { get; }
}

public sealed class ChestBoxProgressPanelReferenceHolderBehaviour : Component, ChestBoxProgressPanelReferenceHolder
{
    public required float SetFinalValueTime { get; init; }

    public required float FillingSpeed { get; init; }

    public required Text TextProgress { get; init; }

    public required Image FillSprite { get; init; }
}
