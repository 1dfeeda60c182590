namespace Ferrowind.Game.RewardsPackage;

public interface ResetMissionsButton
{
    /// <summary>Shows the button if the day's prize has been claimed, and hides it otherwise.</summary>
    void Show();
}
