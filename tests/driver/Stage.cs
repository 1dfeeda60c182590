using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Ferrowind.Driver;

/// <summary>
/// An engine without a window on a throw-away data folder, stepped frame by frame. An error in its log fails the run,
/// and waits are bounded in frames, never in wall time. Use it from one thread, without awaiting.
/// </summary>
public class Stage : IDisposable
{
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("ferrowind-");
    private GameEngine? _engine;

    public Stage(int seed = 1, string language = "en") : this(seed, language, launch: true)
    {
    }

    protected Stage(int seed, string language, bool launch)
    {
        (Seed, Language) = (seed, language);
        Files = new FailingFileSystem(new DiskFileSystem(_folder.FullName));
        if (launch)
            Launch(options => new GameEngine(options));
    }

    public GameEngine Engine => _engine ?? throw new DriverException("The engine is not running.");

    public Mouse Mouse => field ??= new Mouse(this);

    public int Seed { get; }

    public string Language { get; }

    public string DataFolder => _folder.FullName;

    public FailingFileSystem Files { get; }

    public TestLog Log { get; } = new();

    /// <summary>Starts on a Monday at ten in local time and advances with the frames. <c>AdjustTime</c> sets it anywhere.</summary>
    public FakeTimeProvider Calendar { get; } = new(new DateTime(2026, 3, 2, 10, 0, 0, DateTimeKind.Local).ToUniversalTime());

    public string Clipboard { get; private set; } = "";

    /// <summary>Measures the frames from now on, while it is set.</summary>
    public FrameProbe? Probe { get; set; }

    /// <summary>Runs after every frame, across restarts too.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>Lets this engine, and those after a restart, draw into textures.</summary>
    public IGraphicsDevice? Graphics
    {
        get;
        set
        {
            field = value;
            _engine?.Rendering.Device = value;
        }
    }

    protected bool IsRunning => _engine is not null;

    /// <summary>
    /// Whether work off the main thread is waited for after a fixed number of frames, so that a run can be played again.
    /// A measurement of frame times turns it off, as the real program has it.
    /// </summary>
    protected bool IsRepeatable { get; set; } = true;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Calendar.Advance(FrameLength);
            Probe?.Begin();
            Engine.RunFrame();
            Probe?.End();
            Log.ThrowIfErrors();
            AfterFrame?.Invoke();
        }
    }

    /// <summary>Steps through that much real time.</summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds * Clock.FramesPerSecond));

    public void RunUntil(Func<bool> condition, float withinSeconds = 10f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            ThrowIfStopped();
            if (frames >= withinSeconds * Clock.FramesPerSecond)
                throw new DriverException($"Not within {withinSeconds} s: {what}");
            Step();
        }
    }

    /// <summary>Fails the run once the game has stopped on a fatal error, after which no frame runs again.</summary>
    public void ThrowIfStopped()
    {
        if (Engine.FatalError is { } error)
            throw new DriverException($"The game stopped with a fatal error: {error}", byTheGame: true);
    }

    /// <summary>Ends the engine as closing the window does. The data folder stays.</summary>
    public void Quit()
    {
        _engine?.Dispose();
        _engine = null;
        Log.ThrowIfErrors();
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        try
        {
            Quit();
        }
        finally
        {
            _folder.Delete(recursive: true);
        }
    }

    protected void Launch(Func<EngineOptions, GameEngine> create)
    {
        _engine = create(new EngineOptions
        {
            Files = Files,
            Logger = Log,
            Calendar = Calendar,
            Seed = Seed,
            Language = Language,
            Repeatable = IsRepeatable,
            SetClipboard = text => Clipboard = text,
        });
        _engine.Rendering.Device = Graphics;
    }
}
