namespace Ferrowind.Content.Screens;

/// <summary>A place on the HUD's edges that is kept free for another feature's widget.</summary>
internal sealed class HudSlot(string name, Vector2 anchor, Vector2 offset, Vector2 size)
{
    private const float ButtonsTop = 320f;
    // Close enough that the lowest button stays above the tabs of the popups that leave the world in view.
    private const float ButtonPitch = 230f;

    /// <summary>Down the left edge, for rows about 80 high.</summary>
    public static HudSlot Boosters { get; } = new(nameof(Boosters), Anchor.TopLeft, new(Theme.Margin, -ButtonsTop), new(240f, 620f));

    public static HudSlot Offer { get; } = RightEdge(nameof(Offer), 0);

    public static HudSlot Event { get; } = RightEdge(nameof(Event), 1);

    public static HudSlot NoAds { get; } = RightEdge(nameof(NoAds), 2);

    private string Name => $"{name}Slot";

    public static IEnumerable<SceneObject> BuildAll() => new[] { Boosters, Offer, Event, NoAds }.Select(slot => slot.Build());

    /// <summary>Puts the widget into this slot of the canvas's HUD, where every screen covers it.</summary>
    public void Put(SceneObject canvas, SceneObject widget) => canvas.Transform.RequireChild($"Hud/Widgets/{Name}").SceneObject.Adopt(widget);

    private static HudSlot RightEdge(string name, int place) =>
        new(name, Anchor.TopRight, new(-24f, -ButtonsTop - place * ButtonPitch), new(190f, 220f));

    private SceneObject Build() => Ui.Box(Name, size.X, size.Y).At(anchor, offset.X, offset.Y);
}
