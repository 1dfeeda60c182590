/*
 * Passes cuts and shreds on to a Haptic, but drops those that come too soon. Tick advances one
 * counter that both kinds share, and a pulse that gets through sets it back to 0, so a shred also
 * delays the next cut.
 */
namespace Ferrowind.Game.Services;

/// <summary>Pulses for cutting and selling, at most every few frames and only while the player's switch is on.</summary>
public interface HapticService
{
    void ShredCube();
    void MakeCut(int cutLevel);
}

public sealed class HapticServiceImpl(Haptic haptic, GameProperties gameProperties) : HapticService, ITickable
{
    private const int MaxFramesThrottle = 13;
    private const int MinVehicleSpeed = 8;
    private const int ShredThrottle = 3;
    private const int CutThrottle = 7;

    private int _framesPassedAfterLastHapticExecution;

    /// <summary>
    /// Faster means a shorter throttle, with the fraction cut off: speed 8 gives 13, 10.5 gives 10,
    /// 21 gives 0. The result is not clamped.
    /// </summary>
    public static int AcquireThrottle(float speed) => (int)(MaxFramesThrottle - (speed - MinVehicleSpeed));

    public void Tick() => _framesPassedAfterLastHapticExecution++;

    public void ShredCube()
    {
        if (!ShouldThrottleHaptic(ShredThrottle))
            haptic.ShredCube();
    }

    public void MakeCut(int cutLevel)
    {
        if (!ShouldThrottleHaptic(CutThrottle))
            haptic.MakeCut(cutLevel);
    }

    private bool ShouldThrottleHaptic(int throttle)
    {
        // The limit itself still throttles, so a cut needs 8 ticks since the last pulse and a
        // shred 4. A dropped pulse leaves the counter running.
        if (_framesPassedAfterLastHapticExecution <= throttle || !gameProperties.IsHaptic)
            return true;

        _framesPassedAfterLastHapticExecution = 0;
        return false;
    }
}
