/*
 * Holds one live list of timer entries that running boosters write their seconds into. Initialize
 * fills it from the stored JSON, and a pause of the app writes it back. Between pauses, changes
 * exist only in memory.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ferrowind.Game.Vehicle;

/// <summary>Keeps the boosters' timers across travels and, as of the last pause, across restarts.</summary>
public interface BoostersTimeInfo
{
    /// <summary>The live list; whoever ends a timer removes its entry.</summary>
    List<BoosterTimeData> BoosterTimeInfos { get; }

    bool TryGetBoosterTimeData(BoosterType type, [NotNullWhen(true)] out BoosterTimeData? data);

    bool TryCreateBoosterTimeData(BoosterType type, float seconds, [NotNullWhen(true)] out BoosterTimeData? data);

    BoosterTimeData CreateBoosterTimeData(BoosterType type, float seconds);
}

public sealed class BoostersTimeInfoImpl(GameProperties properties) : BoostersTimeInfo, IInitializable, ISingletonPausable
{
    public List<BoosterTimeData> BoosterTimeInfos { get; private set; } = [];

    public void Initialize()
    {
        // A document that cannot be used leaves the list empty, and Store then overwrites it with
        // that empty list.
        if (StoredDocument.Parse<BoostersTimeData>(PreferenceKeys.BoostersTimeData, properties.BoostersTimeData, IsSound) is { } stored)
            BoosterTimeInfos = stored.BoosterTimeDatas;
        else
            Store();
    }

    public bool TryGetBoosterTimeData(BoosterType type, [NotNullWhen(true)] out BoosterTimeData? data) =>
        (data = BoosterTimeInfos.Find(timer => timer.BoosterType == type)) is not null;

    public bool TryCreateBoosterTimeData(BoosterType type, float seconds, [NotNullWhen(true)] out BoosterTimeData? data)
    {
        data = null;
        // An existing entry is left untouched and not handed out; a second one for the type would
        // make IsSound refuse the whole document at the next load.
        if (TryGetBoosterTimeData(type, out _))
            return false;

        data = new BoosterTimeData { BoosterType = type, Seconds = seconds };
        BoosterTimeInfos.Add(data);
        return true;
    }

    public BoosterTimeData CreateBoosterTimeData(BoosterType type, float seconds) => TryCreateBoosterTimeData(type, seconds, out var data)
        ? data
        : throw RuntimeUtils.LogAndCrash($"Booster with type {type} already exists");

    public void OnAppPause(bool paused)
    {
        if (paused)
            Store();
    }

    /// <summary>
    /// One bad entry rejects the whole document. The pattern also refuses null entries and types
    /// above MaxUpgrade. Seconds must be finite but may be negative, as a timer waiting for the
    /// player's answer has run out. Two Magnet entries give one distinct type against a count of
    /// two, and so fail.
    /// </summary>
    private static bool IsSound(BoostersTimeData document) =>
        document.BoosterTimeDatas.TrueForAll(timer =>
            timer is { BoosterType: >= BoosterType.InfiniteCapacity and <= BoosterType.MaxUpgrade } && float.IsFinite(timer.Seconds))
        && document.BoosterTimeDatas.DistinctBy(timer => timer.BoosterType).Count() == document.BoosterTimeDatas.Count;

    private void Store() => properties.BoostersTimeData = Json.Write(new BoostersTimeData { BoosterTimeDatas = BoosterTimeInfos });
}
