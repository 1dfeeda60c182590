/*
 * Builds the garage's database from the stored document, or from a new record when parsing yields
 * none. Parse is given IsSound to judge the document against the parts that the settings count, so
 * indexes are checked once, here.
 */
namespace Ferrowind.Game.Shop;

public sealed class GarageDatabaseFactory(GameProperties properties, CarPartSettings parts, PartsTimeInfo trials)
    : IFactory<GarageDatabaseImpl>
{
    public GarageDatabaseImpl Create()
    {
        if (StoredDocument.Parse<GarageData>(PreferenceKeys.GarageData, properties.GarageData, IsSound) is { } stored)
            return new GarageDatabaseImpl(properties, trials, stored);

        var fresh = new GarageData { Arches = NewCategory(DetailType.Arch), Pipes = NewCategory(DetailType.Pipe) };
        var database = new GarageDatabaseImpl(properties, trials, fresh);
        // Stored at once, so that the next start finds a document.
        database.Save();
        return database;
    }

    private GarageCategoryData NewCategory(DetailType type) => new()
    {
        Type = type,
        Items = [.. Enumerable.Range(0, parts.CountOf(type)).Select(index => new GarageItemData { Index = index })],
    };

    /// <summary>
    /// A list shorter than the parts passes, a longer one does not. For a fitted part, the cast to
    /// uint turns -1 into 4294967295, so one comparison refuses negative and too large indexes
    /// alike.
    /// </summary>
    private bool IsSound(GarageData data) =>
        IsSound(data.Arches, DetailType.Arch) && IsSound(data.Pipes, DetailType.Pipe) && !data.CollectedPartsInLevel.Contains(null!);

    // Every index in the document is used on the vehicle's parts without another check.
    private bool IsSound(GarageCategoryData category, DetailType type) =>
        category.Type == type
        && category.Items.Count <= parts.CountOf(type)
        && category.Items.Index().All(entry => entry.Item?.Index == entry.Index)
        && (!category.IsSelected || (uint)category.SelectedIndex < category.Items.Count);
}
