namespace Ferrowind.Game.GameUi;

/// <summary>Ten consecutive slots of the map.</summary>
public interface MapPartView
{
    RectTransform RectTransform { get; }

    IReadOnlyList<MapLevelView> MapLevelViews { get; }
}

public sealed record MapPartViewImpl(RectTransform RectTransform, IReadOnlyList<MapLevelView> MapLevelViews) : MapPartView
{
    public sealed class Factory(MapChangeScreenReferenceHolder holder, MapLevelViewImpl.Factory slots)
    {
        /// <summary>A new part at the lower end of the strip.</summary>
        public MapPartView Create(IEnumerable<MapLevelData> levels)
        {
            var part = holder.PartTemplate.Instantiate(holder.ContentRectTransform).RectTransform;
            return new MapPartViewImpl(part, [.. levels.Select((level, i) => slots.Create(part.RequireChild(i).SceneObject.RectTransform, level))]);
        }
    }
}
