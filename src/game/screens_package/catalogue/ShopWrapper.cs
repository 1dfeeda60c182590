/*
 * Reads and writes the shop's state straight from the application's preferences and keeps no copy
 * in memory. Keys are joined from an owner's id, for some flags a product id, and a suffix, so
 * changing an id or a suffix leaves the values stored under the old key unread.
 */
using System.Globalization;

namespace Ferrowind.Game.ScreensPackage;

/// <summary>Every preference key of the catalogue and of the shelf shop.</summary>
public static class ShopWrapper
{
    private const string Bought = "Bought";
    private const string Active = "Active";
    private const string CostStep = "CostStep";
    private const string StartCost = "StartCost";
    private const string MaxCost = "MaxCost";
    private const string FirstOpeningKey = "FirstTimeShopOpened";
    private const string DiamondsButtonKey = "GetDiamondsButton";

    /// <summary>
    /// A missing key reads as 1, so this holds until SetFirstTimeShopOpened stores 0.
    /// </summary>
    public static bool FirstTimeShopOpened => Store.GetInt(FirstOpeningKey, 1) == 1;

    private static PreferenceStore Store => Application.Preferences;

    public static void SetFirstTimeShopOpened() => Store.SetInt(FirstOpeningKey, 0);

    /// <summary>
    /// Flags are stored as integers: 1 is true and any other number is false.
    /// </summary>
    public static bool GetPurchaseStatus(string groupId, int id) => Store.GetInt(Key(groupId, id, Bought)) == 1;

    public static void SetPurchaseStatus(string groupId, int id, bool value) => Store.SetInt(Key(groupId, id, Bought), value ? 1 : 0);

    public static bool GetActiveStatus(string typeId, int id) => Store.GetInt(Key(typeId, id, Active)) == 1;

    /// <summary>
    /// Keyed by the product's type, whereas a purchase is keyed by its group.
    /// </summary>
    public static void SetActiveStatus(string typeId, int id, bool value) => Store.SetInt(Key(typeId, id, Active), value ? 1 : 0);

    /// <summary>
    /// Reads the same key as GetCostStep, but takes 1 for a group that has no stored step. A caller
    /// that adds one to it therefore stores 2 the first time, or 1 if the step was set to 0 before.
    /// </summary>
    public static int GetGroupCostCurrentStep(string groupId) => Store.GetInt(groupId + CostStep, 1);

    public static int GetCostStep(string groupId) => Store.GetInt(groupId + CostStep);

    public static void SetGroupCostStep(string groupId, int value) => Store.SetInt(groupId + CostStep, value);

    public static void SetGroupStartCost(string groupId, int value) => Store.SetInt(groupId + StartCost, value);

    public static int GetCostMax(string groupId) => Store.GetInt(groupId + MaxCost);

    public static void SetGroupMaxCost(string groupId, int value) => Store.SetInt(groupId + MaxCost, value);

    /// <summary>
    /// The coordinates have a key each, the shelf's id followed by "x" or "y", as SetShelfPosition
    /// writes them.
    /// </summary>
    public static Vector2 GetShelfPosition(string shelfId) => new(Store.GetFloat(shelfId + "x"), Store.GetFloat(shelfId + "y"));

    public static void SetShelfPosition(float x, float y, string shelfId)
    {
        Store.SetFloat(shelfId + "x", x);
        Store.SetFloat(shelfId + "y", y);
    }

    public static int GetGetDiamondsButtonClicksNumber() => Store.GetInt(DiamondsButtonKey);

    /// <summary>
    /// Takes no number: each call adds one to the stored count.
    /// </summary>
    public static void SetGetDiamondsButtonClicksNumber() => Store.SetInt(DiamondsButtonKey, GetGetDiamondsButtonClicksNumber() + 1);

    /// <summary>
    /// The invariant culture keeps a key the same whatever the device's language, which could
    /// otherwise change the sign of a negative id. Owner "hats", id 12 and Bought give
    /// "hats12Bought".
    /// </summary>
    private static string Key(string owner, int id, string flag) => string.Create(CultureInfo.InvariantCulture, $"{owner}{id}{flag}");
}
