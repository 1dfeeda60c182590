namespace Ferrowind.Content.Screens;

/// <summary>The leaderboard event: its screens, its HUD button, its pumpkin and its rivals' names.</summary>
internal static class EventLayouts
{
    /// <summary>The event's prize, shown off on a turning stand.</summary>
    public const int EventCarBody = 24;

    private static readonly AnimationState Turntable =
        new(nameof(Turntable), 7f, AnimationTrack.Turn(Vector3.Up, -14f, 22f, -14f)) { Loops = true };

    /// <summary>The Halloween tones: a violet panel's ribbon over orange light.</summary>
    public static Tone Ribbon => Tone.Violet;

    public static Tone Light => Tone.Orange;

    /// <summary>Each screen adds itself to the canvas, so the order here is the order of drawing.</summary>
    public static HalloweenEventSettingsImpl Build(SceneObject canvas) => new()
    {
        GameEventButton = EventButtonLayout.Build(canvas),
        GameEventStartScreen = EventStartLayout.Build(canvas),
        GameEventTableScreen = EventTableLayout.Build(canvas),
        GameEventTutorialScreen = EventRulesLayout.Build(canvas),
        GameEventFinalScreen = EventFinalLayout.Build(canvas),
        SpecialOffer = EventOfferLayout.Build(canvas),
        PumpkinTemplate = PumpkinTemplate.Build(),
        NamesDoc = AssetFolder.ReadText("EventRivals.txt"),
    };

    /// <summary>The event car on a stand, in a card full of light.</summary>
    public static SceneObject Showcase(float width, float height, float scale) =>
        Ui.Card("Showcase", width, height, Light).Adopt(
            Ui.Group("Light", Ui.Rays(width * 1.2f, Color.White.WithAlpha(0.7f)), Ui.Glow(width * 0.75f, Theme.Sunshine))
                .Fill(14f).With(new Mask()),
            Ui.Model(EventCar(), scale).At(0f, -height * 0.13f));

    /// <summary>The event car alone, a little turned, for a prize.</summary>
    public static SceneObject CarPrize(float scale) => Ui.Model(EventCar(withStand: false), scale, pitch: -16f, yaw: 150f);

    private static SceneObject EventCar(bool withStand = true)
    {
        var car = new PodiumCar();
        car.Bodies[EventCarBody].SetActive(true);
        car.Wheels[^1].SetActive(true);
        car.Root.Transform.LocalPosition = Vector3.Forward * -1.1f;

        // Nothing ever changes this car, so the parts that it does not wear are left out of the scene.
        foreach (var part in car.Root.Transform.Children.ToArray())
        {
            if (!part.SceneObject.ActiveSelf)
                part.SetParent(null);
        }

        var turntable = new SceneObject("Turntable").Adopt(car.Root).Playing(Turntable);
        return withStand ? turntable.Adopt(car.Stand()) : turntable;
    }
}
