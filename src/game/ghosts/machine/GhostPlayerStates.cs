/*
 * Finds the state objects of one ghost by their GhostPlayerStateType. The view carries the objects
 * in, Initialize files them in a dictionary under their types, and GetStateByType reads that
 * dictionary, which turns the type returned by a state's ChooseNext into the object behind it. The
 * constructor only keeps the view, so Initialize has to run before the first lookup.
 */
namespace Ferrowind.Game.Ghosts;

/// <summary>The thirteen states of one ghost.</summary>
public sealed record GhostPlayerStatesView(
    GhostPlayerMoveNextPaletteState GhostPlayerMoveNextPaletteState,
    GhostPlayerClearingPaletteState GhostPlayerClearingPaletteState,
    GhostPlayerMoveToFirstPaletteState GhostPlayerMoveToFirstPaletteState,
    GhostPlayerMoveToHomeState GhostPlayerMoveToHomeState,
    GhostPlayerMoveToSendCubes GhostPlayerMoveToSendCubes,
    GhostPlayerOffState GhostPlayerOffState,
    GhostPlayerMoveToShip GhostPlayerMoveToShip,
    GhostPlayerHomeState GhostPlayerHomeState,
    GhostPlayerMoveToUpgrade GhostPlayerMoveToUpgrade,
    GhostPlayerMoveToGarage GhostPlayerMoveToGarage,
    GhostPlayerMoveToCarShop GhostPlayerMoveToCarShop,
    GhostPlayerMoveToDailyMission GhostPlayerMoveToDailyMission,
    GhostPlayerSpawnState GhostPlayerSpawnState);

/// <summary>One ghost's states by their type.</summary>
public interface GhostPlayerStates
{
    GhostPlayerState GetStateByType(GhostPlayerStateType type);
}

public sealed class GhostPlayerStatesImpl(GhostPlayerStatesView view) : GhostPlayerStates
{
    private readonly Dictionary<GhostPlayerStateType, GhostPlayerState> _states = [];

    /// <summary>
    /// Pairs each enum member with its property by hand. A new GhostPlayerStateType member needs a
    /// line here and a property in the view, or looking it up fails only at run time. Assigning
    /// through the indexer overwrites, so a second call stores the same entries again instead of
    /// throwing.
    /// </summary>
    public void Initialize()
    {
        _states[GhostPlayerStateType.MoveNextPalette] = view.GhostPlayerMoveNextPaletteState;
        _states[GhostPlayerStateType.ClearingPalette] = view.GhostPlayerClearingPaletteState;
        _states[GhostPlayerStateType.MoveToFirstPalette] = view.GhostPlayerMoveToFirstPaletteState;
        _states[GhostPlayerStateType.MoveToHome] = view.GhostPlayerMoveToHomeState;
        _states[GhostPlayerStateType.MoveToSendCubes] = view.GhostPlayerMoveToSendCubes;
        _states[GhostPlayerStateType.MoveToShip] = view.GhostPlayerMoveToShip;
        _states[GhostPlayerStateType.Off] = view.GhostPlayerOffState;
        _states[GhostPlayerStateType.Home] = view.GhostPlayerHomeState;
        _states[GhostPlayerStateType.MoveToUpgrade] = view.GhostPlayerMoveToUpgrade;
        _states[GhostPlayerStateType.MoveToCarShop] = view.GhostPlayerMoveToCarShop;
        _states[GhostPlayerStateType.MoveToGarage] = view.GhostPlayerMoveToGarage;
        _states[GhostPlayerStateType.MoveToDailyMission] = view.GhostPlayerMoveToDailyMission;
        _states[GhostPlayerStateType.Spawn] = view.GhostPlayerSpawnState;
    }

    /// <summary>
    /// Throws KeyNotFoundException for a type without an entry, which is the case for all of them
    /// until Initialize has run.
    /// </summary>
    public GhostPlayerState GetStateByType(GhostPlayerStateType type) => _states[type];

    public sealed class Factory
    {
        public GhostPlayerStatesImpl Create(GhostPlayerStatesView view) => new(view);
    }
}
