namespace Ferrowind.Game.Core;

public static class BackOff
{
    private const int LongestExponent = 6;

    /// <summary>How long to wait after a failed attempt: 1, 2, 4 ... up to 64 seconds, from attempt 0.</summary>
    public static int Seconds(int attempt) => 1 << Math.Min(LongestExponent, attempt);
}
