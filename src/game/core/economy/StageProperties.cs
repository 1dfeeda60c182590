namespace Ferrowind.Game.Core;

/// <summary>
/// The upgrade counters as levels within their stage. An index is the level that is owned, a temp index the level that
/// the running boosters raise it to.
/// </summary>
public interface StageProperties
{
    int BladeWidthIndex { get; }

    int BladeSteelIndex { get; }

    int BladeFormsIndex { get; }

    int WheelsIndex { get; }

    int TrunkIndex { get; }

    int BladeSteelMaxIndex { get; }

    int BladeFormsMaxIndex { get; }

    int BladeWidthMaxIndex { get; }

    int WheelsMaxIndex { get; }

    int TrunkMaxIndex { get; }

    int BladeSteelTempIndex { get; }

    int BladeFormsTempIndex { get; }

    int BladeWidthTempIndex { get; }

    int WheelsTempIndex { get; }

    int TrunkTempIndex { get; }

    int BladeWidthStage { get; }

    int BladeSteelStage { get; }

    int BladeFormsStage { get; }

    int WheelsStage { get; }

    int TrunkStage { get; }
}
