namespace Ferrowind.Game.Events;

/// <summary>The kinds of mission. The missions table and the saved days hold their numbers.</summary>
public enum ValueType
{
    Level = 0,
    CutDownCubes = 1,
    EarnCoins = 2,
    UpgradeWheels = 3,
    CompleteAllMissions = 4,
    UpgradeBlade = 5,
    EarnGems = 6,
}
