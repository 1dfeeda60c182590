/*
 * Maps each lasting property of the player to one key in the preference store, and keeps no copy
 * in a field, so the static properties and every instance see the same data. Most properties pass
 * the value straight through; a few derive it from the mere presence of the key, and dates travel
 * as text through GetDate and SetDate. Initialize has to run before StartGameDate is read, because
 * it is what guarantees that a start date is stored. It also replaces negative amounts and a
 * negative level.
 */
using Keys = Ferrowind.Game.Core.PreferenceKeys;

namespace Ferrowind.Game.Core;

/// <summary>The preference store is itself a table in memory, so even the counters read in every step go straight to it.</summary>
public sealed class GamePropertiesImpl : ScreenPropertiesImpl, GameProperties
{
    /// <summary>
    /// Serves as the fallback while no amount is stored, and is not itself written. A player who
    /// has spent everything has a stored 0 and keeps it; changing this number affects only saves
    /// without a stored amount.
    /// </summary>
    private const float StartingMoney = 350f;

    /// <summary>For code that runs before the project scope exists.</summary>
    public static bool FirstLaunchRemoteConfigStatic
    {
        // The fallback is true, so a save without this key counts as a first launch. Unlike
        // FirstLaunchAnalytics, the stored value itself is read here, and writing true keeps it
        // true.
        get => GetFlag(Keys.FirstLaunchRemoteConfig, true);
        set => SetFlag(Keys.FirstLaunchRemoteConfig, value);
    }

    /// <inheritdoc cref="FirstLaunchRemoteConfigStatic"/>
    public static GDPRStatus IsGdprApplicableStatic
    {
        // The cast does not check the range: a stored number that matches no member still comes
        // back as a GDPRStatus. Renumbering the enum would change the meaning of existing saves.
        get => (GDPRStatus)Store.GetInt(Keys.GdprStatus);
        set => Store.SetInt(Keys.GdprStatus, (int)value);
    }

    /// <summary>
    /// Replaces the write only; reading stays with the base class, so this has to write the key
    /// that the base class reads.
    /// </summary>
    public override bool IsSoundEnabled
    {
        set => SetFlag(SoundKey, value);
    }

    public override bool IsHaptic
    {
        set => SetFlag(HapticKey, value);
    }

    public bool FirstLaunchAnalytics
    {
        // Only the presence of the key counts, not its value. Writing true therefore ends the
        // first launch just as writing false does.
        get => !Store.HasKey(Keys.FirstLaunchAnalytics);
        set => Save(Keys.FirstLaunchAnalytics, value);
    }

    public bool FirstUnloadHappened
    {
        get => GetFlag(Keys.FirstUnloadHappened);
        set => SetFlag(Keys.FirstUnloadHappened, value);
    }

    public int LevelIndex
    {
        get => Store.GetInt(Keys.LevelIndex);
        set => Store.SetInt(Keys.LevelIndex, value);
    }

    public float DiamondAmount
    {
        get => Store.GetFloat(Keys.DiamondAmount);
        set => Store.SetFloat(Keys.DiamondAmount, value);
    }

    public float MoneyAmount
    {
        // The fallback makes a new player's first read give 350 although nothing has been stored
        // yet.
        get => Store.GetFloat(Keys.MoneyAmount, StartingMoney);
        set => Store.SetFloat(Keys.MoneyAmount, value);
    }

    public float AdRevenueAmount
    {
        get => Store.GetFloat(Keys.AdRevenueAmount);
        set => Store.SetFloat(Keys.AdRevenueAmount, value);
    }

    public int BladeStageIndex
    {
        get => Store.GetInt(Keys.BladeStageIndex);
        set => Store.SetInt(Keys.BladeStageIndex, value);
    }

    public int BodyIndex
    {
        get => Store.GetInt(Keys.BodyIndex);
        set => Store.SetInt(Keys.BodyIndex, value);
    }

    public int WheelsIndex
    {
        get => Store.GetInt(Keys.WheelsIndex);
        set => Store.SetInt(Keys.WheelsIndex, value);
    }

    public int BladeFormsIndex
    {
        get => Store.GetInt(Keys.BladeFormsIndex);
        set => Store.SetInt(Keys.BladeFormsIndex, value);
    }

    public int BladeSteelIndex
    {
        get => Store.GetInt(Keys.BladeSteelIndex);
        set => Store.SetInt(Keys.BladeSteelIndex, value);
    }

    public int BladeWidthIndex
    {
        get => Store.GetInt(Keys.BladeWidthIndex);
        set => Store.SetInt(Keys.BladeWidthIndex, value);
    }

    public int TrunkCapacityIndex
    {
        get => Store.GetInt(Keys.TrunkCapacityIndex);
        set => Store.SetInt(Keys.TrunkCapacityIndex, value);
    }

    public string LevelsInfo
    {
        get => Store.GetString(Keys.LevelsInfo);
        set => Store.SetString(Keys.LevelsInfo, value);
    }

    public bool UpgradeGuideShown
    {
        // Here too the presence of the key is the answer, with the opposite sense: even writing
        // false makes this true from then on.
        get => Store.HasKey(Keys.UpgradeGuideShown);
        set => Save(Keys.UpgradeGuideShown, value);
    }

    public string BodiesInfo
    {
        get => Store.GetString(Keys.BodiesInfo);
        set => Store.SetString(Keys.BodiesInfo, value);
    }

    public string CloudUserId
    {
        // Until an id is stored this returns the text "temp", so a non-empty result does not prove
        // that a real id exists.
        get => Store.GetString(Keys.CloudUserId, "temp");
        set => Store.SetString(Keys.CloudUserId, value);
    }

    public bool InitialUserDataIsSet
    {
        get => GetFlag(Keys.InitialUserDataIsSet);
        set => SetFlag(Keys.InitialUserDataIsSet, value);
    }

    public int ImpressionCount
    {
        get => Store.GetInt(Keys.ImpressionCount);
        set => Store.SetInt(Keys.ImpressionCount, value);
    }

    public bool IsStartGuideShown
    {
        get => GetFlag(Keys.IsStartGuideShown);
        set => SetFlag(Keys.IsStartGuideShown, value);
    }

    /// <summary>
    /// Throws when no readable date is stored. Initialize prevents that by writing one, so it has
    /// to run before the first read.
    /// </summary>
    public DateTime StartGameDate => GetDate(Keys.StartGameDate) ?? throw RuntimeUtils.LogAndCrash("StartGameDate is null or empty");

    public bool IsFirstCapacityBooster
    {
        get => GetFlag(Keys.IsFirstCapacityBooster);
        set => SetFlag(Keys.IsFirstCapacityBooster, value);
    }

    public bool IsFirstMagnetBooster
    {
        get => GetFlag(Keys.IsFirstMagnetBooster);
        set => SetFlag(Keys.IsFirstMagnetBooster, value);
    }

    public bool IsFirstMaxWidthBooster
    {
        get => GetFlag(Keys.IsFirstMaxWidthBooster);
        set => SetFlag(Keys.IsFirstMaxWidthBooster, value);
    }

    public bool IsFirstSellBooster
    {
        get => GetFlag(Keys.IsFirstSellBooster);
        set => SetFlag(Keys.IsFirstSellBooster, value);
    }

    public bool IsFirstMaxUpgradeBooster
    {
        get => GetFlag(Keys.IsFirstMaxUpgradeBooster);
        set => SetFlag(Keys.IsFirstMaxUpgradeBooster, value);
    }

    public bool IsFirstDroneBooster
    {
        get => GetFlag(Keys.IsFirstDroneBooster);
        set => SetFlag(Keys.IsFirstDroneBooster, value);
    }

    public string BoostersTimeData
    {
        get => Store.GetString(Keys.BoostersTimeData);
        set => Store.SetString(Keys.BoostersTimeData, value);
    }

    public string PartsTimeData
    {
        get => Store.GetString(Keys.PartsTimeData);
        set => Store.SetString(Keys.PartsTimeData, value);
    }

    public int SpecialOfferBodyIndex
    {
        get => Store.GetInt(Keys.SpecialOfferBodyIndex);
        set => Store.SetInt(Keys.SpecialOfferBodyIndex, value);
    }

    public string GarageData
    {
        get => Store.GetString(Keys.GarageData);
        set => Store.SetString(Keys.GarageData, value);
    }

    public bool InstallReferrerSet
    {
        get => GetFlag(Keys.InstallReferrerSet);
        set => SetFlag(Keys.InstallReferrerSet, value);
    }

    public bool InitialAbTestIdsSet
    {
        get => GetFlag(Keys.InitialAbTestIdsSet);
        set => SetFlag(Keys.InitialAbTestIdsSet, value);
    }

    public string InstallTimestamp
    {
        get => Store.GetString(Keys.InstallTimestamp);
        set => Store.SetString(Keys.InstallTimestamp, value);
    }

    public string UtmAdNetwork
    {
        get => Store.GetString(Keys.UtmAdNetwork);
        set => Store.SetString(Keys.UtmAdNetwork, value);
    }

    public string UtmCampaignName
    {
        get => Store.GetString(Keys.UtmCampaignName);
        set => Store.SetString(Keys.UtmCampaignName, value);
    }

    public DateTime SpecialOfferStartTime
    {
        // Without a readable stored date each read gives the current moment and does not store it.
        // Time elapsed since the start thus stays near zero until a date is written.
        get => GetDate(Keys.SpecialOfferStartTime) ?? Time.Now;
        set => SetDate(Keys.SpecialOfferStartTime, value);
    }

    public GDPRStatus GdprStatus
    {
        // Goes through the static property, so a status written before the project scope existed
        // is the one seen here.
        get => IsGdprApplicableStatic;
        set => IsGdprApplicableStatic = value;
    }

    public bool FirstLaunchRemoteConfig
    {
        get => FirstLaunchRemoteConfigStatic;
        set => FirstLaunchRemoteConfigStatic = value;
    }

    public string GoldFeverEventData
    {
        get => Store.GetString(Keys.GoldFeverEventData);
        set => Store.SetString(Keys.GoldFeverEventData, value);
    }

    public DateTime LastEntryTime
    {
        // Falls back to the current moment, so with no earlier entry on record the time since the
        // last one comes out as about zero, not as centuries.
        get => GetDate(Keys.LastEntryTime) ?? Time.Now;
        set => SetDate(Keys.LastEntryTime, value);
    }

    public int CurrentBotNameNumber
    {
        get => Store.GetInt(Keys.CurrentBotNameNumber);
        set => Store.SetInt(Keys.CurrentBotNameNumber, value);
    }

    public bool NoAdsBought
    {
        get => GetFlag(Keys.NoAdsBought);
        set => Save(Keys.NoAdsBought, value);
    }

    /// <summary>
    /// Can be run again without harm: a readable start date is kept, and the amounts are touched
    /// only when negative. Part and body indices are left as stored.
    /// </summary>
    public void Initialize()
    {
        // GetDate returns null for a missing date and for a damaged one, which it also deletes;
        // either way the start date becomes the present.
        if (GetDate(Keys.StartGameDate) is null)
            SetDate(Keys.StartGameDate, Time.Now);

        // A hand-edited or damaged save must not start the player in debt or before the first level.
        if (MoneyAmount < 0f)
            MoneyAmount = Dropped(Keys.MoneyAmount, MoneyAmount, 0f);
        if (DiamondAmount < 0f)
            DiamondAmount = Dropped(Keys.DiamondAmount, DiamondAmount, 0f);
        // Only the lower bound is checked, since the level index has no upper one: -3 becomes 0,
        // while 500 stays.
        if (LevelIndex < 0)
            LevelIndex = Dropped(Keys.LevelIndex, LevelIndex, 0);
    }

    /// <summary>
    /// Logs and hands back the replacement; storing it is left to the caller's assignment. A stored
    /// money amount of -50 is reported and then becomes 0, not the starting 350.
    /// </summary>
    private static T Dropped<T>(string key, T stored, T replacement)
    {
        Log.Warning($"The stored '{key}' cannot be {stored} and is dropped for {replacement}.");
        return replacement;
    }

    /// <summary>
    /// Returns null when there is no usable date, which leaves the choice to the caller:
    /// SpecialOfferStartTime and LastEntryTime take the present, StartGameDate throws, and
    /// Initialize writes a new one.
    /// </summary>
    private static DateTime? GetDate(string key)
    {
        var text = Store.GetString(key);
        if (DateCode.TryParse(text, out var date))
            return date;

        // Empty text simply means no date and passes silently. Anything else that failed to parse
        // is damage: it is logged and its key deleted, so the same text is not reported at every
        // read.
        if (text.Length > 0)
        {
            Log.Warning($"The stored date '{key}' is unreadable and is dropped. It was: {text}");
            Store.DeleteKey(key);
        }

        return null;
    }

    /// <summary>
    /// Writes the number text that GetDate parses back. DateCode refuses dates within 366 days of
    /// the calendar's end when reading, so DateTime.MaxValue cannot serve as a stored "never".
    /// </summary>
    private static void SetDate(string key, DateTime date) => Store.SetString(key, DateCode.Format(date));
}
