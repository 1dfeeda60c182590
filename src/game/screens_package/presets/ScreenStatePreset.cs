namespace Ferrowind.Game.ScreensPackage;

/// <summary>One variant of a screen's look. Two on one object are the variants with and without a rewarded ad.</summary>
public sealed class ScreenStatePreset : Component
{
    public bool AdsExist { get; init; }

    /// <summary>A move covers a fraction of the remaining way in each physics step: from the least, growing by the delta.</summary>
    public float MovementMinSpeed { get; init; } = 0.01f;

    public float MovementMaxSpeed { get; init; } = 0.1f;

    public float MovementDeltaSpeed { get; init; } = 0.01f;

    public required PresetElement[] UiElements { get; init; }
}

/// <summary>How one widget enters with its preset.</summary>
[Copied]
public sealed class PresetElement
{
    public required RectTransform? Element { get; init; }

    public bool IsActive { get; init; } = true;

    /// <summary>The anchored position that it is put at before it shows, if any.</summary>
    public Vector2? NewStartPosition { get; init; }

    /// <summary>The seconds until it shows.</summary>
    public float StartTime { get; init; }

    /// <summary>Its moves: each one's delay is added to those before it.</summary>
    public (float Time, Vector2 Pos)[] Movement { get; init; } = [];
}
