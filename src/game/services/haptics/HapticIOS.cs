/*
 * Plays the game's pulses as single impacts, except that a level 0 cut on a Roll level becomes one
 * long vibration where the device supports it.
 */
namespace Ferrowind.Game.Services;

public sealed class HapticIOS(HapticsDevice device, LevelMapGenerator levelMapGenerator) : Haptic
{
    public void MakeCut(int cutLevel)
    {
        if (cutLevel == 0 && levelMapGenerator.LevelType == LevelType.Roll && device.SupportsAdvancedHaptics)
        {
            // Lasts 10 seconds unless StopContinuous cuts it short.
            device.PlayConstant(strength: 0.24f, frequency: 0.16f, seconds: 10f);
            return;
        }

        // Level 0 gets here on other level types or without advanced haptics; negative levels fall
        // to Heavy.
        device.Play(cutLevel switch
        {
            0 => HapticImpact.Soft,
            1 => HapticImpact.Rigid,
            2 => HapticImpact.Medium,
            _ => HapticImpact.Heavy,
        });
    }

    public void ShredCube() => device.Play(HapticImpact.Light);

    public void TapToContinue() => device.Play(HapticImpact.Light);

    public void StopContinuous() => device.StopContinuous();
}
