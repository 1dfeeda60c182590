namespace Ferrowind.Content.Kit;

/// <summary>The interface's colours and measures.</summary>
public static class Theme
{
    /// <summary>From the screen's edge, and from a panel's, to what is on it.</summary>
    public const float Margin = 40f;

    /// <summary>Between neighbours in a row, a column or a grid.</summary>
    public const float Gap = 20f;

    /// <summary>Every outline, the icons' too.</summary>
    public static readonly Color Ink = Color.Hex(0x2B2350);
    public static readonly Color Cream = Color.Hex(0xFFF4DC);
    public static readonly Color Biscuit = Color.Hex(0xF3DBAE);
    public static readonly Color Toffee = Color.Hex(0xDDB27A);

    /// <summary>Running text on cream.</summary>
    public static readonly Color Cocoa = Color.Hex(0x74452B);
    public static readonly Color Night = Color.Hex(0x17123A);
    public static readonly Color Sunshine = Color.Hex(0xFFE14D);
}

public enum TextSize
{
    Small = 36,
    Normal = 48,
    Title = 68,
}
