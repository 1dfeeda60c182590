namespace Ferrowind.Platform.Device;

public enum HapticImpact
{
    Soft,
    Light,
    Medium,
    Rigid,
    Heavy,
}

public interface HapticsDevice
{
    bool SupportsAdvancedHaptics { get; }

    void Play(HapticImpact impact);
    void PlayConstant(float strength, float frequency, float seconds);
    void StopContinuous();
}

/// <summary>A desktop cannot vibrate, so each pulse goes to whoever listens.</summary>
public sealed class LocalHaptics : HapticsDevice
{
    public event Action<HapticImpact>? OnImpact;

    /// <summary>The strength of a constant vibration when it starts, and 0 when it is stopped.</summary>
    public event Action<float>? OnConstantChanged;

    public bool SupportsAdvancedHaptics => true;

    public void Play(HapticImpact impact) => OnImpact?.Invoke(impact);

    public void PlayConstant(float strength, float frequency, float seconds) => OnConstantChanged?.Invoke(strength);

    public void StopContinuous() => OnConstantChanged?.Invoke(0f);
}
