namespace Ferrowind.Game.Core;

/// <summary>How level types and looks follow each other as the level counter rises.</summary>
public static class LevelSequence
{
    public static LevelType TypeOf(int counter, LevelSequenceType sequence) => sequence switch
    {
        LevelSequenceType.Cube => LevelType.Cube,
        LevelSequenceType.RollCube when int.IsOddInteger(counter) => LevelType.Cube,
        LevelSequenceType.CubesRolls when int.IsEvenInteger(counter) => LevelType.Cube,
        _ => LevelType.Roll,
    };

    /// <summary>
    /// The looks that earlier levels have used up. Where cube and roll levels alternate, each type runs a rotation of its own.
    /// Counters past the end of the table go through it again.
    /// </summary>
    public static int FirstLookOf(int counter, LevelSequenceType sequence, LevelsStatistics statistics, bool alternativeLevels)
    {
        var rows = statistics.LevelStatistics;
        var alternates = sequence is LevelSequenceType.RollCube or LevelSequenceType.CubesRolls;
        var stride = alternates ? 2 : 1;

        // On the first list of levels, each one begins with the look on which the one before it ended.
        var carriedOver = alternates && !alternativeLevels ? 1 : 0;

        var looks = 0;
        for (var earlier = counter % stride; earlier < counter; earlier += stride)
            looks += rows[earlier % rows.Count].CubeTypeCount - carriedOver;

        return looks;
    }

    public static RollType RollTypeAt(int longIndex) => (RollType)(longIndex % RollSlicingUtils.GetRollTypeCount());

    public static CubesType CubesTypeAt(int longIndex) => (CubesType)(longIndex % CubesCuttingUtils.GetCubesTypeCount());
}
