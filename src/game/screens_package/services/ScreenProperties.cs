/*
 * Keeps progress, currency, consent and switches in Application.Preferences, one key per property.
 * Getters read the store at each call, and the property setters write and flush at once. Flags are
 * stored as the integers 1 and 0. Sound and haptics count as on until a value is stored, and a
 * derived class may override these two.
 */
namespace Ferrowind.Game.ScreensPackage;

public delegate void PropertiesChange<in T>(T value);

/// <summary>What the five-day daily bonus remembers.</summary>
public interface DailyBonusProperties
{
    int DailyBonusCurrentDay { get; set; }

    string DateStart { get; set; }
}

/// <summary>What the packages' screens remember.</summary>
public interface ScreenProperties : DailyBonusProperties
{
    event PropertiesChange<int>? OnChestRoomKeysChanged;

    int Level { get; set; }

    int Amount { get; set; }

    int ChestRoomKeysAmount { get; set; }

    int ChestBoxProgress { get; set; }

    bool IsRateUsClicked { get; set; }

    bool IsFirstLaunch { get; set; }

    bool IsSignGDPR { get; set; }

    bool IsSoundEnabled { get; set; }

    bool IsHaptic { get; set; }

    bool ChestRoomFirstLaunch { get; set; }
}

/// <summary>Holds nothing itself, so any number of instances agree. Every write is flushed.</summary>
public class ScreenPropertiesImpl : ScreenProperties
{
    protected const string SoundKey = "IsSound";
    protected const string HapticKey = "IsHaptic";

    /// <summary>
    /// Belongs to the instance, unlike the stored values: a subscriber hears only of writes made
    /// through the same object.
    /// </summary>
    public event PropertiesChange<int>? OnChestRoomKeysChanged;

    public int Level { get => Store.GetInt("Level"); set => Save("Level", value); }

    public int Amount { get => Store.GetInt("Amount"); set => Save("Amount", value); }

    public int ChestRoomKeysAmount
    {
        get => Store.GetInt("ChestRoomKeysAmount");
        set
        {
            // Saved before the event, so a handler that reads the property gets the new number.
            // The event is raised even if the number is the same as before.
            Save("ChestRoomKeysAmount", value);
            OnChestRoomKeysChanged?.Invoke(value);
        }
    }

    public int ChestBoxProgress { get => Store.GetInt("ChestBoxProgress"); set => Save("ChestBoxProgress", value); }

    public bool IsRateUsClicked { get => GetFlag("IsRateUsClicked"); set => Save("IsRateUsClicked", value); }

    public bool IsFirstLaunch { get => GetFlag("IsFirstLaunch"); set => Save("IsFirstLaunch", value); }

    public bool IsSignGDPR { get => GetFlag("IsSignGDPR"); set => Save("IsSignGDPR", value); }

    public virtual bool IsSoundEnabled { get => GetFlag(SoundKey, true); set => Save(SoundKey, value); }

    public virtual bool IsHaptic { get => GetFlag(HapticKey, true); set => Save(HapticKey, value); }

    public bool ChestRoomFirstLaunch { get => GetFlag("ChestRoomFirstLaunch"); set => Save("ChestRoomFirstLaunch", value); }

    public int DailyBonusCurrentDay { get => Store.GetInt("DailyBonusCurrentDay"); set => Save("DailyBonusCurrentDay", value); }

    public string DateStart
    {
        // The key differs from the property's name; renaming it would lose the dates already
        // stored.
        get => Store.GetString("DailyBonusLastDay");
        set
        {
            Store.SetString("DailyBonusLastDay", value);
            Store.Flush();
        }
    }

    protected static PreferenceStore Store => Application.Preferences;

    /// <summary>
    /// Only a stored 1 counts as true, so a 2 would read as false; the fallback applies when the
    /// key has no value.
    /// </summary>
    protected static bool GetFlag(string key, bool fallback = false) => Store.GetInt(key, fallback ? 1 : 0) == 1;

    /// <summary>
    /// Does not flush, unlike Save, so the derived class that calls it must see to that.
    /// </summary>
    protected static void SetFlag(string key, bool value) => Store.SetInt(key, value ? 1 : 0);

    protected static void Save(string key, bool value) => Save(key, value ? 1 : 0);

    /// <summary>
    /// The bool overload ends here too, with true as 1 and false as 0.
    /// </summary>
    private static void Save(string key, int value)
    {
        Store.SetInt(key, value);
        Store.Flush();
    }
}
