namespace Ferrowind.Game.Services;

/// <summary>The device's pulse patterns, with neither the player's switch nor a throttle.</summary>
public interface Haptic
{
    void MakeCut(int cutLevel);
    void ShredCube();
    void TapToContinue();
    void StopContinuous();
}
