namespace Ferrowind.Game.Core;

public static class CustomTimeUtility
{
    public const int SecondsInMinute = 60;

    /// <summary>125.7 gives 2:05.</summary>
    public static string ConvertSecondToTime(float seconds) => $"{(int)seconds / SecondsInMinute}:{(int)(seconds % SecondsInMinute):00}";

    /// <summary>Drops whole days: 25 h 3 min gives 01:03:00.</summary>
    public static string ToBeautifulTimeLeft(this TimeSpan span) => Format(span.Hours, span);

    /// <summary>25 h 3 min gives 25:03:00.</summary>
    public static string ToBeautifulTimeAllHoursLeft(this TimeSpan span) => Format((int)span.TotalHours, span);

    private static string Format(int hours, TimeSpan span) => $"{hours:00}:{span.Minutes:00}:{span.Seconds:00}";
}
