namespace Ferrowind.Game.Core;

/// <summary>Finds the quality level that the machine can keep up with, without ever see-sawing between two.</summary>
/// <remarks>
/// A level keeps up when it shows nearly a picture a frame. One that only reaches something between, as shadows and
/// supersampling do at a large window without a graphics card, would stutter on for good.
/// </remarks>
public sealed class QualityAutomator : ITickable
{
    private const float MaxFrameRate = 57f;
    private const float MinFrameRate = 54f;
    private const int SwitchThreshold = 120;
    private const int CountAfterSwitch = -3;

    private readonly HashSet<int> _blockedLevels = [];
    private int _fastFrames;
    private int _slowFrames;

    public void Tick()
    {
        var frameRate = 1f / Time.SmoothDeltaTime;

        _fastFrames = frameRate > MaxFrameRate ? _fastFrames + 1 : 0;
        if (_fastFrames > SwitchThreshold && Display.QualityLevel < Display.HighestQualityLevel
            && _blockedLevels.Add(Display.QualityLevel + 1))
        {
            Log.Info($"Increased quality level to {++Display.QualityLevel}");
            _fastFrames = CountAfterSwitch;
        }

        _slowFrames = frameRate < MinFrameRate ? _slowFrames + 1 : 0;
        if (_slowFrames > SwitchThreshold && Display.QualityLevel > 0)
        {
            _blockedLevels.Add(Display.QualityLevel);
            Log.Info($"Decreased quality level to {--Display.QualityLevel}");
            _slowFrames = CountAfterSwitch;
        }
    }
}
