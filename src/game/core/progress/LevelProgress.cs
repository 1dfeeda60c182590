namespace Ferrowind.Game.Core;

/// <summary>How far the level has been cut, whatever it is made of, reported one unit at a time.</summary>
public interface LevelProgress
{
    /// <summary>Raised with the new progress value.</summary>
    event Action<int>? OnCutCountEvent;

    event Action? OnValueUpdated;

    /// <summary>Raised with the power of what is being cut, on the scale of the blades' power.</summary>
    event Action<int>? OnCutPowerEvent;

    int MaxProgressValue { get; }

    int CurrentProgressValue { get; }
}
