namespace Ferrowind.Game.Cutting;

/// <summary>The sound effects of the game scene. Nothing plays while the player has switched sound off.</summary>
public interface AudioHandler
{
    void PlayCutSound();

    void CoinFlying();

    void GemFlying();

    void SellCube(bool play);

    void DollarHandle(bool play);

    void DropItem();

    void GetStar();

    void UpgradeClicking();

    void Clicked();

    void ToggleClicked();

    void BuyCarParts();

    void BuyVehicle();

    void CollectItem();

    void CollectCube();

    void DropPumpkin();

    void CollectPumpkin();

    void PlaySliceSound();

    void StopSliceSound();

    void DropRoll();

    void PopRoll();
}
