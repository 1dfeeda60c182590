using System.Diagnostics.CodeAnalysis;

namespace Ferrowind.Game.GameUi;

/// <summary>Keeps a window of two or three parts of the endless map in the scroll view.</summary>
public interface MapChangerCreator
{
    /// <summary>Builds the window around the newest level, and returns its parts from the lowest up.</summary>
    MapPartView[] CreateFirstParts();

    /// <summary>Moves the window up by a part, which it always can.</summary>
    bool TryCreateAfterPart([NotNullWhen(true)] out MapPartView? part);

    /// <summary>Moves the window down by a part, unless it begins at the first level.</summary>
    bool TryCreateBeforePart([NotNullWhen(true)] out MapPartView? part);

    void ClearMap();
}

public sealed class MapChangerCreatorImpl(
    MapPartViewImpl.Factory partFactory,
    MapLevelDatabase database,
    MapChangerRandom chooser,
    LevelMapSettings settings) : MapChangerCreator
{
    public const int CountLevelOnPart = 10;

    private readonly List<MapPartView> _window = [];
    private int _lowestPart;

    private List<MapLevelDataImpl> Levels => database.MapLevelsData.LevelsData;

    public MapPartView[] CreateFirstParts()
    {
        ClearMap();

        var currentPart = Levels.Count / CountLevelOnPart;
        _lowestPart = Math.Max(currentPart - 1, 0);
        while (_lowestPart + _window.Count <= currentPart + 1)
            AddOnTop();

        return [.. _window];
    }

    public bool TryCreateAfterPart([NotNullWhen(true)] out MapPartView? part)
    {
        part = AddOnTop();
        Remove(_window[0]);
        _lowestPart++;
        return true;
    }

    public bool TryCreateBeforePart([NotNullWhen(true)] out MapPartView? part)
    {
        part = _lowestPart > 0 ? CreatePart(--_lowestPart) : null;
        if (part is null)
            return false;

        _window.Insert(0, part);
        Remove(_window[^1]);
        return true;
    }

    public void ClearMap()
    {
        while (_window.Count > 0)
            Remove(_window[^1]);
    }

    private MapPartView AddOnTop()
    {
        var part = CreatePart(_lowestPart + _window.Count);
        part.RectTransform.SiblingIndex = 0;
        _window.Add(part);
        return part;
    }

    // Destruction waits for the end of the frame, and until then the part must take no room in the column.
    private void Remove(MapPartView part)
    {
        _window.Remove(part);
        part.RectTransform.SceneObject.SetActive(false);
        part.RectTransform.SceneObject.Destroy();
    }

    private MapPartView CreatePart(int number) => partFactory.Create(
        Enumerable.Range(number * CountLevelOnPart, CountLevelOnPart).Select(index => index < Levels.Count ? Levels[index] : Placeholder(index)));

    private MapLevelDataImpl Placeholder(int index) => new()
    {
        IndexLevel = index,
        NumberLevel = index + 1,
        IndexLevelIcon = index < settings.LevelTemplates.Count ? index : chooser.GetRandomIndex(index),
    };
}
