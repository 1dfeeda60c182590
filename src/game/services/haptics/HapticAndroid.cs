/*
 * Maps the game's pulses to single light or medium impacts.
 */
namespace Ferrowind.Game.Services;

public sealed class HapticAndroid(HapticsDevice device) : Haptic
{
    /// <summary>
    /// Levels 0 to 2 are light; 3 and above, and negative levels, are medium.
    /// </summary>
    public void MakeCut(int cutLevel) => device.Play(cutLevel is >= 0 and <= 2 ? HapticImpact.Light : HapticImpact.Medium);

    public void ShredCube() => device.Play(HapticImpact.Light);

    public void TapToContinue() => device.Play(HapticImpact.Light);

    // None of these patterns is continuous.
    public void StopContinuous() { }
}
