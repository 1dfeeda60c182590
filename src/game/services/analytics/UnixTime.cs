using System.Globalization;

namespace Ferrowind.Game.Services;

public static class UnixTime
{
    /// <summary>The whole seconds since 1970 in decimal digits.</summary>
    public static string NowText => new DateTimeOffset(Time.UtcNow).ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);
}
