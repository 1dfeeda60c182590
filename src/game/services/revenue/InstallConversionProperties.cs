/*
 * Keeps in the preferences what InstallConversionValue needs between sessions: two point totals,
 * the last value and its time. That class adds the two totals, compares the result with the last
 * value, and updates value and time together when it has risen.
 */
namespace Ferrowind.Game.Services;

public interface InstallConversionProperties
{
    /// <summary>The whole dollars of lifetime ad revenue.</summary>
    int AccumulatedAdsPurchasePoints { get; set; }

    /// <summary>The sum of the conversion weights of everything bought.</summary>
    int AccumulatedInAppPurchasePoints { get; set; }

    int LastSentConversionValue { get; set; }

    DateTime LastConversionValueDateTimeDispatch { get; set; }
}

/// <summary>Each value is stored under its own name.</summary>
public sealed class InstallConversionPropertiesImpl : InstallConversionProperties
{
    private readonly PreferenceStore _preferences = Application.Preferences;

    /// <summary>
    /// The property's name is the storage key, here and below, so renaming a property loses the
    /// value already stored.
    /// </summary>
    public int AccumulatedAdsPurchasePoints
    {
        get => _preferences.GetInt(nameof(AccumulatedAdsPurchasePoints));
        set => _preferences.SetInt(nameof(AccumulatedAdsPurchasePoints), value);
    }

    public int AccumulatedInAppPurchasePoints
    {
        get => _preferences.GetInt(nameof(AccumulatedInAppPurchasePoints));
        set => _preferences.SetInt(nameof(AccumulatedInAppPurchasePoints), value);
    }

    public int LastSentConversionValue
    {
        // The default of -1 lies below the lowest conversion value, so even a first result of 0
        // counts as a rise and is recorded.
        get => _preferences.GetInt(nameof(LastSentConversionValue), -1);
        set => _preferences.SetInt(nameof(LastSentConversionValue), value);
    }

    public DateTime LastConversionValueDateTimeDispatch
    {
        // Without a readable date the current time is returned, so until the first value is
        // recorded each read gives a later time.
        get => DateCode.TryParse(_preferences.GetString(nameof(LastConversionValueDateTimeDispatch)), out var date)
            ? date
            : Time.Now;
        set => _preferences.SetString(nameof(LastConversionValueDateTimeDispatch), DateCode.Format(value));
    }
}
