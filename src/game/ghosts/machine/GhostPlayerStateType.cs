/*
 * Names the states of a ghost; each state's ChooseNext answers with one of these values.
 */
namespace Ferrowind.Game.Ghosts;

public enum GhostPlayerStateType
{
    MoveNextPalette,
    ClearingPalette,
    MoveToFirstPalette,
    MoveToHome,
    MoveToSendCubes,
    MoveToShip,
    Off,
    Home,
    MoveToUpgrade,
    MoveToCarShop,
    MoveToGarage,
    MoveToDailyMission,
    Spawn,
}
