namespace Ferrowind.Game.RewardsPackage;

public interface DailyBonusReward
{
    void ApplyReward();
}

public sealed class DailyBonusDiamondRewardImpl(int reward, PrizeSetter prizeSetter, Transform startPoint, Vector2 radius) : DailyBonusReward
{
    public void ApplyReward() => prizeSetter.ApplyDiamondPrize(reward, startPoint, radius, ReceivedPrizeSource.DailyBonus);
}

/// <summary>Readies the chest box to be opened for free with this prize; the reward is its showing.</summary>
public sealed class DailyBonusChestBoxRewardImpl : DailyBonusReward
{
    private readonly ChestBox _chestBox;

    public DailyBonusChestBoxRewardImpl(ChestBox chestBox, Prize prize)
    {
        _chestBox = chestBox;
        chestBox.ScreenPresetsChanger.SetActivePreset(chestBox.ScreenPresetOpenForFree, isShow: false);
        chestBox.SetNewPrize(prize);
    }

    public void ApplyReward() => _chestBox.Show();
}
