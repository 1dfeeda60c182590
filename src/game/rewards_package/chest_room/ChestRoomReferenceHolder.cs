/*
 * Gathers the scene objects and buttons that make up the chest room, so that other code can reach
 * them through one interface. The interface is read-only, and the component that implements it
 * stores the references it is given at creation. It does no work of its own and keeps no state
 * beyond those references.
 */
namespace Ferrowind.Game.RewardsPackage;

/// <summary>The chest room's parts. Its object also carries the room's sounds.</summary>
public interface ChestRoomReferenceHolder
{
    SceneObject ThisSceneObject { get; }
    SceneObject DarkBackground { get; }
    SceneObject BackGroundStars { get; }
    SceneObject PanelTitle { get; }
    SceneObject ChestRoomHandler { get; }
    Button ButtonGetKeys { get; }
    Button ButtonNoThanks { get; }
    Button ButtonNext { get; }
    SceneObject ScreenPresetChestRoom { get; }
    SceneObject ScreenPresetChestRoomNoKeys { get; }
    SceneObject ScreenPresetChestRoomAllOpened { get; }
    SceneObject GetKeysButtonAdsLoading { get; }
    SceneObject ObjectPlace { get; }

    /// <summary>The key icons, one child each.</summary>
    SceneObject Keys { get; }

    /// <summary>The small chests, one child each.</summary>
    SceneObject PanelChests { get; }
}

public sealed class ChestRoomReferenceHolderBehaviour : Component, ChestRoomReferenceHolder
{
    /// <summary>
    /// Comes from the component itself and is not set by the creator, so it is whichever object
    /// carries this component.
    /// </summary>
    public SceneObject ThisSceneObject => SceneObject;
    /// <summary>
    /// Here and below, required makes the compiler reject an object initializer that leaves the
    /// part out, and init bars a swap after creation.
    /// </summary>
    public required SceneObject DarkBackground { get; init; }
    public required SceneObject BackGroundStars { get; init; }
    public required SceneObject PanelTitle { get; init; }
    public required SceneObject ChestRoomHandler { get; init; }
    public required Button ButtonGetKeys { get; init; }
    public required Button ButtonNoThanks { get; init; }
    public required Button ButtonNext { get; init; }
    public required SceneObject ScreenPresetChestRoom { get; init; }
    public required SceneObject ScreenPresetChestRoomNoKeys { get; init; }
    public required SceneObject ScreenPresetChestRoomAllOpened { get; init; }
    public required SceneObject GetKeysButtonAdsLoading { get; init; }
    public required SceneObject ObjectPlace { get; init; }
    public required SceneObject Keys { get; init; }
    public required SceneObject PanelChests { get; init; }
}
