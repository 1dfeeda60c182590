/*
 * Turns a table of texts into named properties. An implementing class provides Language and
 * Entries; each text property calls Text, which uses the property's name as the key into Entries.
 * PackageL10N fills the table from the package section alone, while GameL10N lays the game's
 * entries over it, so the same property can read differently depending on which of the two tables
 * is asked.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Ferrowind.Game.Localization;

/// <summary>The texts that the screens package and the game share. Each is the entry of its name in the table.</summary>
[SuppressMessage("Naming", "CA1707", Justification = "The members are named after the keys of the text files.")]
[SuppressMessage("Naming", "CA1716", Justification = "The members are named after the keys of the text files.")]
public interface ILocalizedUI
{
    /// <summary>
    /// The language that Entries is written in; InLevelLocalizationImpl also picks its picture
    /// folder by it.
    /// </summary>
    Language Language { get; }

    /// <summary>
    /// Needs an entry for each property that is read, as Text has no fallback for a missing key.
    /// </summary>
    IReadOnlyDictionary<string, string> Entries { get; }

    /// <summary>A switch, not a caption: "Default" gives the main canvas the default font.</summary>
    string Fonts => Text();

    string Loading => Text();
    string Level => Text();
    string Score => Text();
    string Skip => Text();
    string Settings => Text();
    string Sound => Text();
    string Vibration => Text();
    string Get => Text();
    string Next => Text();
    string Complete => Text();
    string ComingSoon => Text();
    string RemoveAds => Text();
    string NotNow => Text();
    string RateUs => Text();
    string WantToExitQ => Text();
    string LevelCompleted => Text();
    string LevelFailed => Text();
    string TapToContinue => Text();
    /// <summary>
    /// Doubles as the title of the shop's sign on the island, as Upgrade does for the upgrade
    /// building.
    /// </summary>
    string Shop => Text();
    string LoveThisGameQ => Text();
    string MoreInformation => Text();
    string Yes => Text();
    string No => Text();
    string RestartQ => Text();
    string RestorePurchases => Text();
    string NoThanks => Text();
    string Pause => Text();
    string MainMenu => Text();
    string Play => Text();
    string ThanksForInstalling => Text();
    /// <summary>
    /// The underscore belongs to the key, so it stays in spite of the naming rule suppressed above.
    /// </summary>
    string GDPR_1 => Text();
    string GDPR_2 => Text();
    string DataProtection => Text();
    string AcceptTerms => Text();
    string Accept => Text();
    string Welcome => Text();
    string ChestRoom => Text();
    string SpecialPrize => Text();
    string GetThreeKey => Text();
    string UnlockRandom => Text();
    string FreeGift => Text();
    string Open => Text();
    string PickUp => Text();
    string Continue => Text();
    string PrivacyNotice => Text();
    string DailyMissions => Text();
    string CompleteDailyMissionsToGetItems => Text();
    string DailyBonus => Text();
    string Day => Text();

    /// <summary>A day's label, with the day's number in the place of its "*".</summary>
    string DayAsterisk => Text();

    string YourReward => Text();
    string Claim => Text();
    string OfferLimit => Text();
    string BlackFriday => Text();
    string CyberMonday => Text();
    string SomethingWrong => Text();
    /// <summary>
    /// Spelled as the key is; a corrected name would no longer find its entry.
    /// </summary>
    string OneThousandCrystallEveryDay => Text();
    string AccessToAllBlade => Text();
    string UniqueAllSkins => Text();
    string RestartLevelWithoutAds => Text();
    string NoAllAds => Text();
    string FreeTrialVersion => Text();
    string Week => Text();
    string SubscribeNow => Text();
    string TermsOfSubscription => Text();
    string MainTextOfTerms => Text();
    string PrivacyPolicy => Text();
    string Upgrade => Text();
    string VipStore => Text();
    string TapToStart => Text();
    string Restart => Text();
    string Terms => Text();
    string NextDay => Text();
    string CrystalShop => Text();
    string NoAdsStore => Text();
    string BestOfferStore => Text();
    string Reset => Text();
    string ForOnly => Text();
    string Economy => Text();
    string DisableAdvertising => Text();
    string Buy => Text();

    /// <summary>
    /// The compiler fills in the name of the calling member, so Loading asks for
    /// Entries["Loading"]. Call it directly from the property: from a helper method it would look
    /// up the helper's name. Being protected, it is open to interfaces that extend this one, such
    /// as ILocalizedGame.
    /// </summary>
    protected string Text([CallerMemberName] string key = "") => Entries[key];
}
