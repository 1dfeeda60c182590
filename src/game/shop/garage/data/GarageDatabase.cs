namespace Ferrowind.Game.Shop;

public interface GarageDatabase
{
    /// <summary>The live record. Whoever changes it calls <see cref="Save"/>.</summary>
    GarageData Data { get; }

    /// <summary>Whether everything was owned when the program started.</summary>
    bool AllItemAvailable { get; }

    GarageItemData GetArch(int index);

    GarageItemData GetPipe(int index);

    /// <summary>The next arch to drop in a level: neither owned nor offered before.</summary>
    bool TryGetArchForCreateOnField(out int index);

    bool TryGetPipeForCreateOnField(out int index);

    /// <summary>The arch that the vehicle shows: the one on trial, else the fitted one.</summary>
    bool TryGetArchStartIndex(out int index);

    bool TryGetPipeStartIndex(out int index);

    /// <summary>Notes that the player kept a part in the current level.</summary>
    void AddCollectedPart(DetailType type);

    CollectedPartInLevel GetCollectedPartInLevel(int levelIndex);

    void Save();
}

public sealed class GarageDatabaseImpl(GameProperties properties, PartsTimeInfo trials, GarageData data)
    : GarageDatabase, IInitializable, ISingletonPausable
{
    public GarageData Data => data;

    public bool AllItemAvailable => data.AllItemAvailable;

    public void Initialize()
    {
        foreach (var category in (GarageCategoryData[])[data.Arches, data.Pipes])
        {
            var locked = category.Items.FindAll(item => !item.IsAvailable);
            category.AllItemAvailable = locked.Count == 0;

            // Once every locked item has been offered and declined, they all get another chance.
            if (locked.TrueForAll(item => item.IsShown))
                locked.ForEach(item => item.IsShown = false);
        }

        data.AllItemAvailable = data.Arches.AllItemAvailable && data.Pipes.AllItemAvailable;
    }

    public GarageItemData GetArch(int index) => data.Arches.Items[index];

    public GarageItemData GetPipe(int index) => data.Pipes.Items[index];

    public bool TryGetArchForCreateOnField(out int index) => TryGetUnoffered(data.Arches, out index);

    public bool TryGetPipeForCreateOnField(out int index) => TryGetUnoffered(data.Pipes, out index);

    public bool TryGetArchStartIndex(out int index) => TryGetShown(data.Arches, BoosterType.ArchPart, out index);

    public bool TryGetPipeStartIndex(out int index) => TryGetShown(data.Pipes, BoosterType.PipePart, out index);

    public void AddCollectedPart(DetailType type)
    {
        var record = GetCollectedPartInLevel(properties.LevelIndex);
        record.AmountCollectedParts++;
        record.LastDetail = type;
    }

    public CollectedPartInLevel GetCollectedPartInLevel(int levelIndex)
    {
        var record = data.CollectedPartsInLevel.Find(each => each.LevelIndex == levelIndex);
        if (record is null)
            data.CollectedPartsInLevel.Add(record = new CollectedPartInLevel { LevelIndex = levelIndex });
        return record;
    }

    public void Save() => properties.GarageData = Json.Write(data);

    public void OnAppPause(bool paused)
    {
        if (paused)
            Save();
    }

    private static bool TryGetUnoffered(GarageCategoryData category, out int index)
    {
        index = category.Items.FindIndex(static item => !item.IsAvailable && !item.IsShown);
        category.AllItemAvailable |= index < 0;
        return index >= 0;
    }

    private bool TryGetShown(GarageCategoryData category, BoosterType trialType, out int index)
    {
        if (trials.TryGetBoosterTimeData(trialType, out var trial))
            index = trial.Index;
        else
            index = category.IsSelected ? category.SelectedIndex : 0;
        return trial is not null || category.IsSelected;
    }
}
