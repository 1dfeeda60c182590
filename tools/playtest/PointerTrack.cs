using System.Text;

namespace Ferrowind.Playtest;

/// <summary>
/// What the finger did in each frame of a driven game, so that the system's mouse can do it again, in real time, on the
/// real program that started from the same save.
/// </summary>
internal sealed class PointerTrack : Component, IFrameUpdate
{
    /// <summary>A press is held at least this long, so that it spans a picture of a slow program as a click should.</summary>
    private const double ShortestPress = 0.1;

    /// <summary>
    /// The time added before each press: the program's screens come in no faster than the driver's, but they may come later,
    /// as the program starts on its own clock and a busy machine may hold up its pictures.
    /// </summary>
    private const double RoomBeforePress = 0.6;

    private readonly List<(Vector2 Position, bool IsDown)> _frames = [];
    private PointerInput? _pointer;

    /// <summary>Starts to record, until the scene ends.</summary>
    public static PointerTrack On(GameDriver game)
    {
        var track = SceneObject.Create(nameof(PointerTrack)).Add(new PointerTrack());
        track._pointer = game.Engine.Pointer;
        return track;
    }

    public void OnFrame() => _frames.Add((_pointer!.Position, _pointer.IsDown));

    /// <summary>An xdotool command line that moves and presses the mouse as in the recorded frames, a frame at a time.</summary>
    /// <param name="toScreen">Where a point of the game's screen lies on the system's screen.</param>
    public string Commands(Func<Vector2, Vector2> toScreen)
    {
        var commands = new StringBuilder();
        var (at, down, waited, held) = (new Vector2(float.NaN), false, 0.0, 0.0);
        foreach (var (position, isDown) in _frames)
        {
            var point = Vector2.Round(toScreen(position));
            if (point != at || isDown != down)
            {
                if (!isDown && down && held + waited < ShortestPress)
                    waited = ShortestPress - held;
                if (isDown && !down)
                    waited += RoomBeforePress;
                if (waited > 0.0)
                    commands.Append(RealProgram.Invariant($"sleep {waited:0.###} "));
                (held, waited) = (down ? held + waited : 0.0, 0.0);

                if (point != at)
                    commands.Append(RealProgram.Invariant($"mousemove {point.X:0} {point.Y:0} "));
                if (isDown != down)
                    commands.Append(isDown ? "mousedown 1 " : "mouseup 1 ");
                (at, down) = (point, isDown);
            }

            waited += 1.0 / Clock.FramesPerSecond;
        }

        if (down)
            commands.Append("mouseup 1");
        return commands.ToString();
    }
}
