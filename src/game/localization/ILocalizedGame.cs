/*
 * Gives each game text a property that looks up the entry of its own name. The lookup is Text,
 * inherited from ILocalizedUI, which receives the property's name from the compiler. As the bodies
 * are default interface members, GameL10N supplies just Language and Entries, and the texts are
 * read through the interface type rather than the class. A key missing from its dictionary shows
 * up as a KeyNotFoundException when the text is read, not when the file is loaded.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ferrowind.Game.Localization;

/// <summary>
/// The game's texts. A "*" stands for a number, see <see cref="LocalizedTextExtensions.WithNumber"/>.
/// A new text is a line here and an entry under "game" in every file of assets/texts.
/// </summary>
[SuppressMessage("Naming", "CA1716", Justification = "The members are named after the keys of the text files.")]
public interface ILocalizedGame : ILocalizedUI
{
    /// <summary>
    /// Reads Entries["TripleGemsQ"]: the property name is the key, so renaming a property here
    /// means renaming its entry in the text files as well.
    /// </summary>
    string TripleGemsQ => Text();
    string MakeItTriple => Text();
    /// <summary>
    /// Also decides the wording of the island's signs: InLevelLocalizationImpl tests whether the
    /// label's font can draw this text and takes the English titles if it can't.
    /// </summary>
    string MapTitle => Text();
    string NextLevel => Text();
    string DragToDrive => Text();
    string UpgradeBlade => Text();
    string IncreaseWidth => Text();
    string Free => Text();
    string Max => Text();
    string UpgradeSteel => Text();
    string ChangeForm => Text();
    string Stage => Text();
    string UnlockState => Text();
    string UpgradeTruck => Text();
    string IncreaseCarCapacity => Text();
    string AddWheel => Text();
    string BackpackCapacity => Text();
    string UpgradeTrolley => Text();
    string IncreaseCapacity => Text();
    string IncreaseSize => Text();
    string Track => Text();
    string Trolley => Text();
    string Blade => Text();
    string Gems => Text();

    /// <summary>The word for gems that follows their amount, where a language words it otherwise than the title.</summary>
    string GemsAfterAmount => Text();

    string ForeverBoosters => Text();
    string WideBlade => Text();
    string InfiniteCapacity => Text();
    string Magnet => Text();
    string NoAds => Text();
    string GetGems => Text();
    string CompleteAllMissions => Text();
    string Booster => Text();
    string Take => Text();
    string ExtendTheBoosterBy2Mins => Text();
    /// <summary>
    /// The spelling is part of the key. Changing it here alone would make the lookup fail.
    /// </summary>
    string SpechialOffer => Text();
    /// <summary>
    /// The number in the name only belongs to the key; the figure the player reads comes from the
    /// entry's wording and has to be changed there.
    /// </summary>
    string Saving80P => Text();
    string GetANewCarAnd => Text();
    string Coins => Text();
    string RemoveForcedADS => Text();
    string MaxSpeed => Text();
    string GetIt => Text();
    string ConnectionLost => Text();
    string ConnectionLostText => Text();
    string Reconnect => Text();
    string TryReconnectText => Text();
    string CompleteLevels => Text();
    string CutDownCubes => Text();
    string EarnCoins => Text();
    string UpgradeWheelsTimes => Text();
    string UpgradeBladeTimes => Text();
    string EarnGems => Text();
    string Drone => Text();
    string MaxBladeWidth => Text();
    string Power => Text();

    /// <summary>A line's power, with the number or the maximum in the place of its "*".</summary>
    string AsteriskPower => Text();

    string Plus20PSell => Text();
    string For5Min => Text();
    /// <summary>
    /// Serves as the title of the island's mission sign, whose picture goes by the name "Mission"
    /// without the s.
    /// </summary>
    string Missions => Text();
    string Sell => Text();
    string Boosters => Text();
    string Select => Text();
    string YouAreHere => Text();
    string Travel => Text();
    string LevelCompletedNextlevelUnlocked => Text();
    string Add15Min => Text();
    string Add => Text();
    /// <summary>
    /// An entry worded "* min" becomes "15 min" through WithNumber(15). WithNumber replaces each
    /// "*" it finds and returns a text without one unchanged, so a translation that drops the "*"
    /// loses the number silently.
    /// </summary>
    string AsteriskMin => Text();
    string MaxUpgrade => Text();
    string Saving => Text();
    string CarUpgrade => Text();
    string Garage => Text();
    string CarParts => Text();
    string PipePartTitle => Text();
    string ArchPartTitle => Text();
    string OnlyAsteriskAdsLeft => Text();
    string ShowingNextAdIn => Text();
    string LoadingNextAd => Text();
    string GoldFever => Text();
    string GoldFeverTutorFirstStep => Text();
    string GoldFeverTutorSecondStep => Text();
    string GoldFeverTutorThirdStep => Text();
    string Finished => Text();
    string Halloween => Text();
    string HalloweenTutorSecondStep => Text();
    string You => Text();
    string FirstPlaceWinsCar => Text();
    string EventCarOffer => Text();
    string Vip => Text();
    string EmptyVipCarCategoryText => Text();
    string Start => Text();
    string TournamentStarts => Text();
    string Common => Text();
    string Rank => Text();
    string Reward => Text();
    string AsteriskSeconds => Text();
    string AsteriskMinShort => Text();

    // The stand-ins for ads and for the store.
    string Advertisement => Text();
    string AdStandIn => Text();
    string AdRewardHint => Text();
    string BannerStandIn => Text();
    string NoMoneyCharged => Text();
    string Cancel => Text();
}
