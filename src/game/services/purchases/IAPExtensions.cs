/*
 * Prints a price with two decimals in the current culture and cuts ".00", so "5.00" becomes "5"
 * and "4.99" stays.
 */
using System.Globalization;

namespace Ferrowind.Game.Services;

public static class IAPExtensions
{
    public static string ToBeautifulNumber(this decimal price) =>
        price.ToString("F2", CultureInfo.CurrentCulture).ToWholeNumberIfPossible();

    public static string ToWholeNumberIfPossible(this string price) => price.Replace(".00", "", StringComparison.Ordinal);
}
