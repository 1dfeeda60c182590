/*
 * Holds the running part trials in one document, with at most one entry for each booster type. The
 * factory reads that document from GameProperties and puts an empty one in its place when parsing
 * gives null. Entries change in memory while the timers run, and are written back when the app
 * pauses.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ferrowind.Game.Shop;

/// <summary>Keeps the running trials of car parts across travels and, as of the last pause, across restarts.</summary>
public interface PartsTimeInfo
{
    /// <summary>The live list; whoever ends a trial removes its entry.</summary>
    List<PartTimeData> PartTimeInfo { get; }

    bool TryGetBoosterTimeData(BoosterType type, [NotNullWhen(true)] out PartTimeData? data);

    PartTimeData CreateBoosterTimeData(BoosterType type, float seconds, int index);
}

public sealed class PartsTimeInfoImpl(GameProperties properties, PartsTimeData document) : PartsTimeInfo, ISingletonPausable
{
    /// <summary>
    /// The document's own list, so a removal by a caller is part of the next save.
    /// </summary>
    public List<PartTimeData> PartTimeInfo => document.PartTimeData;

    public bool TryGetBoosterTimeData(BoosterType type, [NotNullWhen(true)] out PartTimeData? data) =>
        (data = PartTimeInfo.Find(each => each.BoosterType == type)) is not null;

    public PartTimeData CreateBoosterTimeData(BoosterType type, float seconds, int index)
    {
        // A second entry of a type would make IsSound reject the whole document at the next load.
        if (TryGetBoosterTimeData(type, out _))
            throw RuntimeUtils.LogAndCrash($"Part with type {type} already exists");

        PartTimeInfo.Add(new PartTimeData { BoosterType = type, Seconds = seconds, Index = index });
        return PartTimeInfo[^1];
    }

    public void OnAppPause(bool paused)
    {
        if (paused)
            properties.PartsTimeData = Json.Write(document);
    }
}

public sealed class PartsTimeInfoFactory(GameProperties properties, CarPartSettings parts) : IFactory<PartsTimeInfoImpl>
{
    public PartsTimeInfoImpl Create()
    {
        var document = StoredDocument.Parse<PartsTimeData>(PreferenceKeys.PartsTimeData, properties.PartsTimeData, IsSound);
        if (document is null)
            properties.PartsTimeData = Json.Write(document = new PartsTimeData());
        return new PartsTimeInfoImpl(properties, document);
    }

    /// <summary>
    /// Two arch trials give one distinct type for two entries, so the document is refused. The
    /// entries are checked first, because a null one would make DistinctBy's selector throw.
    /// </summary>
    private bool IsSound(PartsTimeData document) =>
        document.PartTimeData.TrueForAll(IsOfAnExistingPart)
        && document.PartTimeData.DistinctBy(trial => trial.BoosterType).Count() == document.PartTimeData.Count;

    /// <summary>
    /// The cast to uint rejects negative indexes with the same comparison: -1 becomes 4294967295,
    /// which is above any count. A null entry falls to the last case.
    /// </summary>
    private bool IsOfAnExistingPart(PartTimeData? trial) => trial?.BoosterType switch
    {
        BoosterType.ArchPart => (uint)trial.Index < parts.CountOf(DetailType.Arch),
        BoosterType.PipePart => (uint)trial.Index < parts.CountOf(DetailType.Pipe),
        _ => false,
    };
}
