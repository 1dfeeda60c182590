/*
 * Chooses the daily reward for a given day, shows it and later hands it out. SetPrize switches the
 * view to the gems' or the chest's panel and stores a matching DailyBonusReward, which ApplyPrize
 * then carries out. SetPrize therefore has to come first.
 */
using System.Globalization;

namespace Ferrowind.Game.RewardsPackage;

public interface DailyBonusRewardChanger
{
    void ApplyPrize();

    /// <summary>Shows the reward of the day, and makes it the one to be given.</summary>
    void SetPrize(int day);
}

public sealed class DailyBonusRewardChangerImpl(
    DailyBonusRewardView rewardView,
    PrizeGetter prizeGetter,
    DailyBonusPrizeSettingsProvider settings,
    int finalDayNumber,
    ChestBox chestBox,
    PrizeSetter prizeSetter) : DailyBonusRewardChanger
{
    private DailyBonusReward? _reward;

    /// <summary>
    /// Does nothing before SetPrize. The reward is kept afterwards, so a second call applies it
    /// again, and it is the caller that limits the claim to one.
    /// </summary>
    public void ApplyPrize() => _reward?.ApplyReward();

    public void SetPrize(int day)
    {
        var startPoint = rewardView.DefaultPanel.Transform;
        if (day == finalDayNumber)
        {
            rewardView.SetChestBoxReward();
            // Creating this reward already acts on the chest box: it sets the free-opening preset
            // and the prize. Only the showing waits for ApplyPrize.
            _reward = new DailyBonusChestBoxRewardImpl(chestBox, prizeGetter.GetProduct(settings.RewardForDefaultPrize, startPoint));
            return;
        }

        // The day is used directly as an index, so a negative day, or one past the end of the list
        // other than the final day, throws.
        var amount = settings.DiamondReward[day];
        rewardView.SetDiamondReward(amount);
        _reward = new DailyBonusDiamondRewardImpl(amount, prizeSetter, startPoint, settings.DiamondRadius);
    }
}

public interface DailyBonusRewardView
{
    /// <summary>The gems' panel.</summary>
    SceneObject DefaultPanel { get; }

    /// <summary>The chest's panel.</summary>
    SceneObject FinalRewardPanel { get; }

    void SetDiamondReward(int reward);

    void SetChestBoxReward();
}

public sealed class DailyBonusRewardViewImpl(SceneObject defaultPanel, SceneObject finalRewardPanel) : DailyBonusRewardView
{
    /// <summary>
    /// Looked up when the view is made, with the text taken from within the child named
    /// DiamondReward.
    /// </summary>
    private readonly DailyBonusDiamondRewardView _diamondReward = new DailyBonusDiamondRewardViewImpl(
        defaultPanel.Transform.RequireChild("DiamondReward").SceneObject.RequireComponentInChildren<Text>());

    public SceneObject DefaultPanel => defaultPanel;

    public SceneObject FinalRewardPanel => finalRewardPanel;

    public void SetDiamondReward(int reward)
    {
        // Both panels are set each time, so exactly one is active whichever was shown before.
        defaultPanel.SetActive(true);
        finalRewardPanel.SetActive(false);
        _diamondReward.SetReward(reward);
    }

    public void SetChestBoxReward()
    {
        defaultPanel.SetActive(false);
        finalRewardPanel.SetActive(true);
    }
}

public interface DailyBonusDiamondRewardView
{
    void SetReward(int reward);
}

public sealed class DailyBonusDiamondRewardViewImpl(Text text) : DailyBonusDiamondRewardView
{
    /// <summary>
    /// The invariant culture gives plain digits, so 1500 reads "1500" on any device.
    /// </summary>
    public void SetReward(int reward) => text.Value = reward.ToString(CultureInfo.InvariantCulture);
}
