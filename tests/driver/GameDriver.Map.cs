namespace Ferrowind.Driver;

public sealed partial class GameDriver
{
    private const int MostMapDrags = 200;

    public bool IsMapShown => this.FindWidget("Map/Panel") is not null;

    /// <summary>The islands that the map has built, from the lowest up, each named by the number or "?" on it.</summary>
    public List<(string Label, SceneObject Slot)> MapSlots =>
    [
        .. from part in Enumerable.Reverse(MapWindow.Content.Children.ToArray())
           from slot in part.Children.ToArray()
           select (slot.SceneObject.RequireComponentInChildren<Text>().Value, slot.SceneObject),
    ];

    private ScrollView MapWindow => Get<MapChangeScreenReferenceHolder>().ScrollRect;

    /// <summary>Drives to the pier and waits until the map can be scrolled.</summary>
    public void OpenMap()
    {
        if (!IsMapShown)
            Pilot.Enter(Destination.Map);

        Pilot.WaitUntil(() => IsMapShown && MapWindow.Enabled, withinSeconds: 2f);
    }

    /// <summary>Drags the map toward the higher levels, or toward the lower ones for a negative distance, and leaves it at rest.</summary>
    public void ScrollMap(float distance)
    {
        var start = MapWindow.RectTransform.ScreenRect.Center;
        Mouse.Press(start);
        Mouse.MoveTo(start - new Vector2(0f, distance), frames: 6);
        Step(20);
        Mouse.Release();
    }

    /// <summary>Opens the map, scrolls to an unlocked island, clicks its button and runs until it can be played.</summary>
    public void TravelTo(int levelIndex)
    {
        OpenMap();
        Mouse.Click(ScrollToIsland(levelIndex).Transform.RequireChild("Travel").SceneObject);

        // The travel waits for the ad break that it may bring.
        if (!Pilot.RunUntil(() => Properties.LevelIndex == levelIndex, LongestLoadSeconds))
            throw new DriverException($"The travel to level index {levelIndex} does not start.");

        Boot();
    }

    private SceneObject ScrollToIsland(int levelIndex)
    {
        var view = MapWindow.RectTransform.ScreenRect;
        var reach = view.Height / 3f;

        for (var drags = 0; drags < MostMapDrags; drags++)
        {
            var slots = MapSlots;
            var island = slots.Find(slot => slot.Label == $"{levelIndex + 1}").Slot;
            var liesAbove = int.TryParse(slots[0].Label, out var lowest) && lowest <= levelIndex;
            var offset = island?.RectTransform.ScreenRect.Center.Y - view.Center.Y ?? (liesAbove ? view.Height : -view.Height);
            if (island is not null && MathF.Abs(offset) <= reach)
                return island;

            ScrollMap(offset);
        }

        throw new DriverException($"Level index {levelIndex} is not on the map.");
    }
}
