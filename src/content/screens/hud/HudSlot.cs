namespace Ferrowind.Content.Screens;

/// <summary>A place on the HUD's edges that is kept free for another feature's widget.</summary>
internal sealed class HudSlot(string name, Vector2 anchor, Vector2 offset, Vector2 size)
{
    private const float ButtonsTop = 320f;
    // Close enough that the lowest button stays above the tabs of the popups that leave the world in view.
    private const float ButtonPitch = 230f;
    private const float BoostersWidth = 240f;
    private const float RightInset = 24f;
    private const float RightWidth = 190f;
    private const float LeftRoom = Theme.Margin + BoostersWidth + Theme.Gap;
    private const float RightRoom = RightInset + RightWidth + Theme.Gap;

    /// <summary>Small enough that a title of two words stays large on a ribbon that keeps between the edges.</summary>
    private const float TitleScale = 0.7f;

    /// <summary>The breadth that the slots of both edges leave free.</summary>
    private const float MiddleWidth = Display.Width - LeftRoom - RightRoom;

    /// <summary>
    /// How far right of the screen's middle the free breadth is centred: the right edge's buttons are narrower than the
    /// booster timers, and a title uses all the room there is.
    /// </summary>
    public const float MiddleShift = (LeftRoom - RightRoom) / 2f;

    /// <summary>Down the left edge, for rows about 80 high.</summary>
    public static HudSlot Boosters { get; } = new(nameof(Boosters), Anchor.TopLeft, new(Theme.Margin, -ButtonsTop), new(BoostersWidth, 620f));

    public static HudSlot Offer { get; } = RightEdge(nameof(Offer), 0);

    public static HudSlot Event { get; } = RightEdge(nameof(Event), 1);

    public static HudSlot NoAds { get; } = RightEdge(nameof(NoAds), 2);

    private string Name => $"{name}Slot";

    /// <summary>
    /// The title of a popup that leaves the world in view, and with it the timers and buttons of the HUD's edges. Put it
    /// <see cref="MiddleShift"/> right of the middle.
    /// </summary>
    public static SceneObject Title(string title, Tone tone) => Ui.Ribbon(title, tone, MiddleWidth / TitleScale).Scaled(TitleScale);

    /// <summary>The slots of both edges in one group, which a screen that reaches over them hides.</summary>
    public static SceneObject BuildEdges(out CanvasGroup edges) =>
        Ui.Group("Edges", new[] { Boosters, Offer, Event, NoAds }.Select(slot => slot.Build())).With(new CanvasGroup()).Get(out edges);

    /// <summary>Puts the widget into this slot of the canvas's HUD, where every screen covers it.</summary>
    public void Put(SceneObject canvas, SceneObject widget) =>
        canvas.Transform.RequireChild($"Hud/Widgets/Edges/{Name}").SceneObject.Adopt(widget);

    private static HudSlot RightEdge(string name, int place) =>
        new(name, Anchor.TopRight, new(-RightInset, -ButtonsTop - place * ButtonPitch), new(RightWidth, 220f));

    private SceneObject Build() => Ui.Box(Name, size.X, size.Y).At(anchor, offset.X, offset.Y);
}
