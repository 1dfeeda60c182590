namespace Ferrowind.Game.Services;

/// <summary>For a device that cannot vibrate.</summary>
public sealed class HapticEmpty : Haptic
{
    public void MakeCut(int cutLevel) { }

    public void ShredCube() { }

    public void TapToContinue() { }

    public void StopContinuous() { }
}
