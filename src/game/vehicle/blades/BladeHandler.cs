namespace Ferrowind.Game.Vehicle;

/// <summary>Owns the blade rows, one for each stage, and reports everything that the front row touches.</summary>
public interface BladeHandler
{
    /// <summary>The cutting colliders have been resized.</summary>
    event Action? OnUpdatedBladeSize;

    /// <summary>The collider that entered, and the cutting box ("Left" or "Right") that it touched.</summary>
    event Action<Collider, SceneObject>? OnBladeTriggerEnterEvent;

    /// <summary>The front row. There is none before the delayed initialise hook.</summary>
    BladesParent LastBladesParent { get; }

    /// <summary>
    /// Whether the rows show the stored form, steel and width, whatever the running boosters raise them to. The upgrade
    /// popup asks for it while it is open, so that the vehicle looks as its lines read.
    /// </summary>
    bool ShowsStoredLevels { get; set; }

    /// <summary>Begins the next stage with one more row.</summary>
    void AddAdditionalBlade(bool maxBlade);

    void UpgradeBladeWidth();

    void UpgradeBladeForm();

    void UpgradeBladeSteel();

    /// <summary>Shows the widest blade without storing it.</summary>
    void SetTempMaxBlade();

    /// <summary>Stores and shows the last width of the stage.</summary>
    void SetMaxBladeWidth();

    /// <summary>Ends <see cref="SetTempMaxBlade"/>.</summary>
    void SetCurrentBladeWidth();

    /// <summary>Stores and shows the last form, width and steel of the stage.</summary>
    void SetSpecialOfferBlade();

    void UpdateBladeWidthState(int bladeIndexNew, int bladeIndexOld, bool needVfx);

    void UpdateBladeFormState(int bladeIndexNew, int bladeIndexOld, bool needVfx);

    void UpdateBladeSteelState(int bladeIndexNew, int bladeIndexOld, bool needVfx);
}
