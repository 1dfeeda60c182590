/*
 * Works out how much speed each cut costs and lets that loss wear off. Every cut event compares
 * the material's power with the summed power of the blades, and the resulting level drives the
 * haptics, the effects, a delayed analytics report and the slow-down routine. That routine sets
 * the loss, holds it briefly and then counts it down to zero, while ResultSpeed reads the current
 * value at any moment. New cuts either prolong the hold or replace the routine.
 */
namespace Ferrowind.Game.Cutting;

/// <summary>Slows the vehicle while it cuts something harder than its blades.</summary>
public interface PlayerSpeedController
{
    /// <summary>The wheels' speed less the slow-down. The hardest cut makes it negative.</summary>
    float ResultSpeed { get; }
}

public sealed class PlayerSpeedControllerImpl(
    WaitingView waitingView,
    CarProxy car,
    LevelProgress progress,
    EconomyCalculator economy,
    HapticService haptics,
    SpeedVFX effects,
    FerrowindAnalytics analytics,
    RemoteConfig remoteConfig) : PlayerSpeedController, IInitializable
{
    private const float MaxPowerLevels = 2f;
    private const float SpeedDowngradeStep = 10f;
    private const float SlowDownShare = 0.9f;
    private const float MaxRecoil = -3f;
    private const float HoldSeconds = 0.05f;
    private const float DecaySecondsPerUnit = 0.025f;
    private const float ReportDelaySeconds = 2f;

    private readonly Dictionary<int, RoutineHandle> _cutSpeedChanges = [];
    private RoutineHandle? _slowSpeed;
    private float _heldSeconds;
    private bool _canSkip;
    private int _decreaseSpeed;
    private int _cutLevel;

    public float ResultSpeed => MathF.Max(car.WheelsSpeed - _decreaseSpeed, MaxRecoil);

    /// <summary>From 0 for no strain to 3, by how much harder the material is than the blades.</summary>
    public static int CutLevelOf(int powerDifference) =>
        (int)Math.Clamp(MathF.Ceiling(powerDifference / SpeedDowngradeStep), 0f, MaxPowerLevels + 1f);

    public void Initialize() => progress.OnCutPowerEvent += OnCubeCutEvent;

    private void OnCubeCutEvent(int power)
    {
        var bladeLevel = economy.CurrentPowerAtWithBoosters(Item.BladeForm)
            + economy.CurrentPowerAtWithBoosters(Item.BladeSteel)
            + economy.CurrentPowerAtWithBoosters(Item.BladeWidth);
        var cutLevel = CutLevelOf(power - bladeLevel);

        haptics.MakeCut(cutLevel);
        effects.SetSpeed(cutLevel);
        // This must come before SetCutSpeed, which stores the new level. A repeated change to the
        // same level within two seconds replaces its waiting report, while reports for other
        // levels go on waiting.
        if (cutLevel != _cutLevel)
        {
            waitingView.StopRoutine(_cutSpeedChanges.GetValueOrDefault(cutLevel));
            _cutSpeedChanges[cutLevel] = waitingView.StartRoutine(ThrottledEventSending(cutLevel, bladeLevel, power));
        }

        SetCutSpeed(cutLevel);
    }

    private Routine ThrottledEventSending(int cutLevel, int bladeLevel, int power)
    {
        yield return Wait.Seconds(ReportDelaySeconds);
        if (remoteConfig.CutSpeedEventEnabled)
            analytics.CutSpeedChanged(cutLevel, bladeLevel, power);
        _cutSpeedChanges.Remove(cutLevel);
    }

    private void SetCutSpeed(int cutLevel)
    {
        var changed = cutLevel != _cutLevel;
        _cutLevel = cutLevel;
        if (_slowSpeed is not { IsRunning: true })
        {
            _heldSeconds = 0f;
            _slowSpeed = waitingView.StartRoutine(DecreaseCutSpeedWait(cutLevel));
            return;
        }

        // The hold is armed only after the restart, so a cut during the decay begins to wear off at once.
        if (changed || _canSkip)
        {
            _slowSpeed.Stop();
            _slowSpeed = waitingView.StartRoutine(DecreaseCutSpeedWait(cutLevel));
        }

        _heldSeconds = 0f;
    }

    private Routine DecreaseCutSpeedWait(int cutLevel)
    {
        _canSkip = false;
        // With a wheel speed of 20, level 1 takes off 9 and level 3 takes off 27, which would
        // leave -7 but is limited to -3 by ResultSpeed. The fraction is dropped, so that the
        // countdown in whole units ends at exactly zero.
        _decreaseSpeed = (int)(car.WheelsSpeed * (cutLevel / MaxPowerLevels) * SlowDownShare);
        while (_heldSeconds < HoldSeconds)
        {
            _heldSeconds += Time.StepLength;
            yield return Wait.Step;
        }

        _canSkip = true;
        // A loss of 9 wears off in about 0.225 seconds.
        for (; _decreaseSpeed > 0; _decreaseSpeed--)
            yield return Wait.Seconds(DecaySecondsPerUnit);
    }
}
