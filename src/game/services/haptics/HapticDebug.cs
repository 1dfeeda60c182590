/*
 * Writes each haptic call as a line to DevelopmentLog, with the level for a cut, and makes no
 * device vibrate.
 */
namespace Ferrowind.Game.Services;

public sealed class HapticDebug : Haptic
{
    public void MakeCut(int cutLevel) => DevelopmentLog.Write($"HAPTIC MakeCut({cutLevel})");

    public void ShredCube() => DevelopmentLog.Write("HAPTIC ShredCube()");

    public void TapToContinue() => DevelopmentLog.Write("HAPTIC TapToContinue()");

    public void StopContinuous() => DevelopmentLog.Write("HAPTIC StopContinuous()");
}
