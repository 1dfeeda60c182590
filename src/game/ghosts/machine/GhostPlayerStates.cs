namespace Ferrowind.Game.Ghosts;

/// <summary>The thirteen states of one ghost.</summary>
public interface GhostPlayerStates
{
    GhostPlayerState GetStateByType(GhostPlayerStateType type);
}

public sealed class GhostPlayerStatesImpl(
    GhostPlayerContext context,
    GameProperties properties,
    SellBuildingCollider shredder,
    IslandColliders zones) : GhostPlayerStates
{
    private readonly Dictionary<GhostPlayerStateType, GhostPlayerState> _states = new()
    {
        [GhostPlayerStateType.MoveNextPalette] = new GhostPlayerMoveNextPaletteState(context),
        [GhostPlayerStateType.ClearingPalette] = new GhostPlayerClearingPaletteState(context),
        [GhostPlayerStateType.MoveToFirstPalette] = new GhostPlayerMoveToFirstPaletteState(context, properties),
        [GhostPlayerStateType.MoveToHome] = new GhostPlayerMoveToHomeState(context),
        [GhostPlayerStateType.MoveToSendCubes] = new GhostPlayerMoveToSendCubes(context, shredder),
        [GhostPlayerStateType.MoveToShip] = new GhostPlayerMoveToShip(context),
        [GhostPlayerStateType.Off] = new GhostPlayerOffState(context),
        [GhostPlayerStateType.Home] = new GhostPlayerHomeState(context),
        [GhostPlayerStateType.MoveToUpgrade] = new GhostPlayerMoveToUpgrade(context, zones),
        [GhostPlayerStateType.MoveToCarShop] = new GhostPlayerMoveToCarShop(context, zones),
        [GhostPlayerStateType.MoveToGarage] = new GhostPlayerMoveToGarage(context, zones),
        [GhostPlayerStateType.MoveToDailyMission] = new GhostPlayerMoveToDailyMission(context, zones),
        [GhostPlayerStateType.Spawn] = new GhostPlayerSpawnState(context),
    };

    public GhostPlayerState GetStateByType(GhostPlayerStateType type) => _states[type];
}
