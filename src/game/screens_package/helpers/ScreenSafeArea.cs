/*
 * Turns the safe area into anchors for the rectangle when the component wakes.
 */
namespace Ferrowind.Game.ScreensPackage;

/// <summary>Fits its rectangle to the device's safe area, once.</summary>
public sealed class ScreenSafeArea : Component
{
    public bool SafeTop { get; init; } = true;

    public bool SafeButtom { get; init; } = true;

    public void ApplySafeArea(RectTransform? panel)
    {
        if (panel is null)
            throw new ArgumentNullException(nameof(panel), "self rect not found");

        // Anchors are fractions of the display: a safe area from 100 to 2300 on a height of 2400
        // gives about 0.04 and 0.96.
        var (min, max) = (Display.SafeArea.Min / Display.Size, Display.SafeArea.Max / Display.Size);
        // The two switches affect Y alone. The left and right edges follow the safe area in either
        // case.
        panel.AnchorMin = SafeButtom ? min : min with { Y = panel.AnchorMin.Y };
        panel.AnchorMax = SafeTop ? max : max with { Y = panel.AnchorMax.Y };
    }

    /// <summary>
    /// The cast gives null for a plain transform, and ApplySafeArea then throws.
    /// </summary>
    protected override void OnWake() => ApplySafeArea(Transform as RectTransform);
}
