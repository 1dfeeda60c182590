namespace Ferrowind.Engine.Runtime;

/// <summary>The screen as the game sees it, whatever the window's size: the origin is at the bottom left.</summary>
public static class Display
{
    public const int Width = 1080;

    public const int Height = 1920;

    /// <summary>Dots per inch: those of a phone with this screen.</summary>
    public const float Density = 400f;

    public const int HighestQualityLevel = 5;

    public static Vector2 Size => new(Width, Height);

    /// <summary>A window has no notch.</summary>
    public static Rect SafeArea => new(0f, 0f, Width, Height);

    public static int QualityLevel
    {
        get => GameEngine.Current.QualityLevel;
        set => GameEngine.Current.QualityLevel = Math.Clamp(value, 0, HighestQualityLevel);
    }
}
