/*
 * Gives shared names to fixed colours, so that places showing the same state agree.
 */
namespace Ferrowind.Game.Core;

/// <summary>The colours that carry a meaning in the rules.</summary>
public static class Colors
{
    public static readonly Color LowFilledTrunk = new(0.08f, 0.75f, 0.08f);
    public static readonly Color MiddleFilledTrunk = new(1f, 0.85f, 0f);
    public static readonly Color HighFilledTrunk = new(0.87f, 0.29f, 0.2f);
    /// <summary>
    /// Half transparent; TextExtensions gives it to the labels of disabled controls.
    /// </summary>
    public static readonly Color Disabled = new(0.78f, 0.78f, 0.78f, 0.5f);
    public static readonly Color BoosterPurchasedOutlineTitle = new(0f, 0.47f, 0.13f);
}
