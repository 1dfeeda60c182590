namespace Ferrowind.Game.RewardsPackage;

public delegate void GetProduct(Prize prize, Transform prizePoint);

/// <summary>The presenter of one mission, or of the day.</summary>
public interface MissionPanel
{
    event GetProduct? OnClaimButtonClicked;
    event Action? OnSkipMissionClicked;

    Prize Prize { get; }

    void Update();
    void NewMission(IMission mission);
    void ClearActions();
}
