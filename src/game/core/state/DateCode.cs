using System.Globalization;

namespace Ferrowind.Game.Core;

/// <summary>Dates as stored: the 64-bit code of <see cref="DateTime.ToBinary"/>, which survives a change of time zone.</summary>
public static class DateCode
{
    public static string Format(DateTime date) => date.ToBinary().ToString(CultureInfo.InvariantCulture);

    public static bool TryParse(string text, out DateTime date)
    {
        date = default;
        return long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var code) && TryDecode(code, out date);
    }

    /// <summary>False for a code outside the calendar, or so near its ends that adding a year to it would be.</summary>
    public static bool TryDecode(long code, out DateTime date)
    {
        const long TicksMask = (1L << 62) - 1;
        const long Year = 366 * TimeSpan.TicksPerDay;

        var valid = (code & TicksMask) <= DateTime.MaxValue.Ticks - Year;
        date = valid ? DateTime.FromBinary(code) : default;
        return valid;
    }
}
