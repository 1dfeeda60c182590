namespace Ferrowind.Playtest;

/// <summary>
/// Starts the real program on a saved game, at the window it opens by itself, drives with the mouse, and reads from its
/// log how many pictures a second it showed.
/// </summary>
internal static class WindowFigure
{
    private static readonly TimeSpan LongestDrive = TimeSpan.FromSeconds(60);

    /// <summary>How far from the press the mouse is held, in pixels, and how long the drag takes to go round once.</summary>
    private const float SteeringReach = 120f;
    private const float SecondsPerTurn = 8f;

    /// <summary>
    /// How long the drive goes straight up the screen first: from the island's centre over the bridge onto the level, so
    /// that the circles are driven where a player cuts and cross no building's pad, whose screen would be counted instead.
    /// </summary>
    private const float SecondsToTheLevel = 5f;

    /// <summary>The pictures a second over the first whole stretch of driving that the program counted.</summary>
    /// <param name="offerClose">Where the offer that opens with the game has its close button, in the game's screen.</param>
    public static double PicturesPerSecond(string dataFolder, Vector2 offerClose)
    {
        using var game = new RealProgram(dataFolder);
        var close = game.OnScreen(offerClose);
        RealProgram.Xdotool(RealProgram.Invariant($"mousemove {close.X:0} {close.Y:0} sleep 0.2 mousedown 1 sleep 0.3 mouseup 1 sleep 1"));

        var centre = game.OnScreen(Display.Size / 2f) + new Vector2(0f, game.WindowSize.Height * 0.1f);
        RealProgram.Xdotool(RealProgram.Invariant($"mousemove {centre.X:0} {centre.Y:0} mousedown 1"));
        try
        {
            // The stretch that is running as the drive begins is partly standing still.
            return game.NextWholeStretch(LongestDrive, driven =>
            {
                var turning = MathF.Max((float)driven.TotalSeconds - SecondsToTheLevel, 0f);
                var angle = turning / SecondsPerTurn * MathF.Tau - MathF.PI / 2f;
                var held = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * SteeringReach;
                RealProgram.Xdotool(RealProgram.Invariant($"mousemove {held.X:0} {held.Y:0}"));
            });
        }
        finally
        {
            RealProgram.Xdotool("mouseup 1");
        }
    }
}
