namespace Ferrowind.Game.RewardsPackage;

/// <summary>A task with a target and a prize: one of a day's missions, or the day itself.</summary>
public interface IMission
{
    int CurrentValue { get; }
    int FinishValue { get; }

    /// <summary>The prize has been claimed, or the mission skipped.</summary>
    bool IsTaken { get; }

    /// <summary>The kind of task, which indexes the task texts.</summary>
    int CurrencyId { get; }

    int RewardCount { get; }
    bool IsComplete { get; }
    string GroupId { get; }

    /// <summary>The name for analytics. It is never shown.</summary>
    string CurrentMissionText { get; }

    int ProductId { get; }

    void ClearProgress();

    /// <summary>Adds to the progress.</summary>
    void SetValue(int value);

    void SetTakenPrize();
    void NewPrizeProduct(Product product);
}
