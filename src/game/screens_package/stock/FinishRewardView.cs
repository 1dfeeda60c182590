/*
 * Shows a level's reward and animates it with flying gems, timing each stage through Pending.
 * AddGetXReward raises _reward at once, while the label catches up through CountUp, so a later
 * ApplyReward pays the multiplied amount. ApplyReward scatters gems, then changes the counter and
 * sends them towards it.
 */
namespace Ferrowind.Game.ScreensPackage;

/// <summary>The gems that a completed level has earned.</summary>
public interface FinishRewardView
{
    void SetReward(int reward);

    /// <summary>Multiplies the reward, and counts it up while gems gather on it.</summary>
    void AddGetXReward();

    void SetGetXMultiplier(int multiplier);

    /// <summary>Flies the reward into the gem counter.</summary>
    void ApplyReward();
}

public sealed class FinishRewardViewImpl(
    SceneObject diamondResult,
    Pending pending,
    DiamondFlightManager flightManager,
    DynamicChangeableNumber counter,
    ScreenAnalytics analytics) : FinishRewardView
{
    public const string NumberName = "TextDiamondsNumber";

    private const int MinDiamondCount = 25;
    private const int MaxDiamondCount = 50;
    private const int LargestSmallReward = 1000;
    private const float FlightSpeed = 0.15f;
    private const float GatherDelay = 0.25f;
    private const float ScatterDelay = 0.5f;
    private const float PayDelay = 1f;

    private const int CountSteps = 20;
    private const float CountStepSeconds = 0.015f;
    private const float TickScale = 0.96f;
    private const float TockScale = 1.06f;

    private readonly Text _rewardText = diamondResult.RequireComponentInChildren<Text>();
    private readonly Transform _number = diamondResult.Transform.RequireChild(NumberName);
    private int _reward = 50;
    /// <summary>
    /// Has to be set before AddGetXReward, as the initial zero would wipe out the reward.
    /// </summary>
    private int _multiplier;

    public void SetReward(int reward)
    {
        _reward = reward;
        ShowScore(reward);
    }

    public void SetGetXMultiplier(int multiplier) => _multiplier = multiplier;

    public void AddGetXReward()
    {
        GatherDiamonds();

        // Kept so that the count can start from the old amount, although _reward already holds the
        // new one.
        var oldReward = _reward;
        _reward *= _multiplier;
        pending.ExecuteInSeconds(GatherDelay, () => CountUp(oldReward, tick: true));
        analytics.MoreCrystalsReceived(_reward);
    }

    public void ApplyReward()
    {
        // A reward of 1000 flies 25 gems, one of 1001 flies 50.
        var count = _reward <= LargestSmallReward ? MinDiamondCount : MaxDiamondCount;
        var flight = flightManager.CreateDiamondFlight(count, diamondResult.Transform);
        var target = counter.LocalParentPosition;

        pending.ExecuteInSeconds(
            ScatterDelay, () => flight.ScatterDiamonds(speed: 0.05f, gap: 0.5f, minRadius: 300f, maxRadius: 400f, zPos: 0f));
        // Runs half a second after the scatter begins. It reads _reward at that moment, not when
        // ApplyReward is called.
        pending.ExecuteInSeconds(PayDelay, () =>
        {
            counter.SetDeltaNumber(startTime: 0.5f, processingTime: 0.3f, _reward, needPlus: false);
            flight.RunDiamondsFromPoint(target, FlightSpeed, gap: 0.5f, destroyAfter: true, zPos: 0f);
        });
    }

    private void GatherDiamonds()
    {
        var flight = flightManager.CreateDiamondFlight(MinDiamondCount, diamondResult.Transform);
        var target = _number.LocalPosition;

        pending.ExecuteInSeconds(0f, () => flight.ScatterDiamonds(speed: 0.2f, gap: 0.1f, minRadius: 250f, maxRadius: 350f, zPos: 0f));
        pending.ExecuteInSeconds(
            GatherDelay, () => flight.RunDiamondsFromPoint(target, FlightSpeed, gap: 0.3f, destroyAfter: true, zPos: 0f));
    }

    private void CountUp(int score, bool tick)
    {
        ShowScore(score);
        // Ends the chain of delayed calls and restores the scale that the pulse changed. A
        // multiplier of 1 stops here on the first call.
        if (score >= _reward)
        {
            _number.LocalScale = Vector3.One;
            return;
        }

        _number.LocalScale = new Vector3(tick ? TickScale : TockScale);

        // From 50 to 150 each step adds 150 / 20 = 7, and the fifteenth is cut from 155 to 150.
        // Below 20 the division gives 0, so the minimum of 1 keeps the count moving.
        var next = Math.Min(_reward, score + Math.Max(_reward / CountSteps, 1));
        // Flipping the flag makes the number shrink and grow in turn.
        pending.ExecuteInSeconds(CountStepSeconds, () => CountUp(next, !tick));
    }

    private void ShowScore(int score) => _rewardText.Value = $"+{score}";
}
