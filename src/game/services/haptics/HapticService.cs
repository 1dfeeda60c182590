namespace Ferrowind.Game.Services;

/// <summary>Pulses for cutting and selling, at most every few frames and only while the player's switch is on.</summary>
public interface HapticService
{
    void ShredCube();
    void MakeCut(int cutLevel);
}
