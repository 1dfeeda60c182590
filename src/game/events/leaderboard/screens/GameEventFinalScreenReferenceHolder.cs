namespace Ferrowind.Game.Events;

public interface GameEventFinalScreenReferenceHolder
{
    SceneObject ScreenPresetObject { get; }

    /// <summary>Nothing listens to it: the screen closes through its Get button.</summary>
    Button CloseButton { get; }

    Transform TableTransform { get; }

    SceneObject PlayerInfoPanelTemplate { get; }

    SceneObject BotInfoPanelTemplate { get; }

    /// <summary>Holds the prize, and is where its coins and gems fly from.</summary>
    RectTransform PrizeSpawnPoint { get; }

    SceneObject CarPrizeTemplate { get; }

    /// <summary>Its first child's text shows the amount; so the coins' template's.</summary>
    SceneObject GemsPrizeTemplate { get; }

    SceneObject CoinsPrizeTemplate { get; }

    Button GetButton { get; }

    SceneObject BlackScreen { get; }

    Text PlayerNumber { get; }

    SceneObject EmptyReward { get; }
}

public sealed class GameEventFinalScreenReferenceHolderBehaviour : Component, GameEventFinalScreenReferenceHolder
{
    public required SceneObject ScreenPresetObject { get; init; }

    public required Button CloseButton { get; init; }

    public required Transform TableTransform { get; init; }

    public required SceneObject PlayerInfoPanelTemplate { get; init; }

    public required SceneObject BotInfoPanelTemplate { get; init; }

    public required RectTransform PrizeSpawnPoint { get; init; }

    public required SceneObject CarPrizeTemplate { get; init; }

    public required SceneObject GemsPrizeTemplate { get; init; }

    public required SceneObject CoinsPrizeTemplate { get; init; }

    public required Button GetButton { get; init; }

    public required SceneObject BlackScreen { get; init; }

    public required Text PlayerNumber { get; init; }

    public required SceneObject EmptyReward { get; init; }
}
