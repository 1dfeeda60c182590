using System.Globalization;

namespace Ferrowind.Game.Core;

public static class TextExtensions
{
    private const float LargestPlainAmount = 100000f;
    private const float Thousand = 1e3f;
    private const float Million = 1e6f;

    private static readonly (float Unit, string Suffix)[] Magnitudes =
        [(1e15f, "Q"), (1e12f, "T"), (1e9f, "B"), (Million, "M"), (Thousand, "K")];

    /// <summary>An amount of money as it is shown: 99999, 100.0K, 1.2M.</summary>
    public static string Format(float value)
    {
        if (value >= LargestPlainAmount)
        {
            foreach (var (unit, suffix) in Magnitudes)
            {
                if (value >= unit)
                    return Rounded(value / unit, decimals: 1, "0.0") + suffix;
            }
        }

        return Rounded(value, decimals: 0, "0");
    }

    /// <summary>A count where there is little room: 999, 2K, 1.2M.</summary>
    public static string ShortFormat(float value) =>
        value is >= Thousand and < Million ? Rounded(value / Thousand, decimals: 1, "0") + "K" : Format(value);

    public static string KmbMaker(this int value) => Format(value);

    public static void KmbMaker(this Text text, float value) => text.Value = Format(value);

    public static void KmbMaker(this Text text, float current, float finish) =>
        text.Value = $"{ShortFormat(current)}/{ShortFormat(finish)}";

    public static void Interactable(this Text text, bool interactable)
    {
        text.Color = interactable ? Color.White : Colors.Disabled;
        text.InteractableOutlines(interactable);
    }

    /// <summary>Shows the label of a button as enabled or disabled.</summary>
    public static void InteractableText(this Button button, bool interactable) =>
        button.SceneObject.RequireComponentInChildren<Text>().Interactable(interactable);

    public static void InteractableOutlines(this Text text, bool interactable) =>
        text.GetComponent<Outline>()?.Enabled = interactable;

    public static void SetOutlineAndShadowColor(this Text text, Color color)
    {
        text.SceneObject.RequireComponent<Outline>().Color = color;
        text.GetComponent<Shadow>()?.Color = color;
    }

    // Adding zero turns a negative zero, which a wallet counting down can end on, into a plain one.
    private static string Rounded(float value, int decimals, string pattern) =>
        (Math.Round((double)value, decimals) + 0.0).ToString(pattern, CultureInfo.InvariantCulture);
}
