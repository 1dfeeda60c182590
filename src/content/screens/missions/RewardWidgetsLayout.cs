/*
 * Adds the components for the diamond counter and its flights to the canvas, each method on its
 * own. Icon, FlightSounds and CounterSounds only attach a holder with a sprite or sounds, while
 * Counter builds a widget and gives out both its holder and its provider.
 */
namespace Ferrowind.Content.Screens;

/// <summary>The package's own diamond counter, with the icon and the sounds of its flights.</summary>
public static class RewardWidgetsLayout
{
    public static DiamondProviderBehaviour Icon(SceneObject canvas) =>
        canvas.Add(new DiamondProviderBehaviour { DiamondSprite = Resources.Load<Sprite>("Icons/Gem") });

    public static DiamondFlightSoundReferenceHolderBehaviour FlightSounds(SceneObject canvas) =>
        canvas.Add(new DiamondFlightSoundReferenceHolderBehaviour { Crumbled = Sounds.DiamondsCrumbled, Fly = Sounds.DiamondsFly });

    public static DynamicChangeableNumberSoundReferenceHolderBehaviour CounterSounds(SceneObject canvas) =>
        canvas.Add(new DynamicChangeableNumberSoundReferenceHolderBehaviour { OneCrystalCounting = Sounds.CounterTick });

    /// <summary>A counter that is not shown stays active, so that its counts still run.</summary>
    public static DynamicChangeableNumberProviderBehaviour Counter(
        SceneObject canvas, bool isShown, out DynamicChangeableNumberReferenceHolderBehaviour holder)
    {
        // Presses pass through the counter even when it is shown.
        var counter = Ui.Counter("PackageDiamonds", "Gem").CenteredAt(Anchor.TopRight, -185f, -92f)
            .With(new CanvasGroup { Alpha = isShown ? 1f : 0f, BlocksPointer = false })
            .Get("Icon", out SceneObject icon)
            .Get("Text", out SceneObject number);
        // The copy of Punch gets the name "Tick" and loops, while the shared motion stays as it
        // is.
        number.Triggered(Motions.Punch with { Name = "Tick", Loops = true });
        canvas.Adopt(counter);

        // The holder is added before the provider, so it is already in place when the provider
        // joins the same object.
        holder = counter.Add(new DynamicChangeableNumberReferenceHolderBehaviour { Image = icon, TextDiamondsNumber = number });
        return counter.Add<DynamicChangeableNumberProviderBehaviour>();
    }
}
