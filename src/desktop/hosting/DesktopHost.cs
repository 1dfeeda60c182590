/*
 * Starts the game, runs its main loop and turns the way it ended into an exit code. Run holds the
 * data folder, RunLogged reports the outcome to the log, and Play opens the window, engine and
 * sound. RunUntilQuit then repeats one pass: poll the input, let Advance run the frames that are
 * due, draw a picture and present it. The loop ends when the window closes, a quit signal comes or
 * the engine has a fatal error.
 */
using System.Globalization;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Ferrowind.Desktop.Hosting;

/// <summary>Runs the game in a window until the player ends it.</summary>
internal static class DesktopHost
{
    private static readonly TimeSpan RestBetweenFrames = TimeSpan.FromMilliseconds(1);
    private static readonly TimeSpan RestWhilePaused = TimeSpan.FromMilliseconds(100);

    /// <returns>The program's exit code.</returns>
    public static int Run(string dataPath, string language)
    {
        try
        {
            using var signals = new QuitSignals();
            using var folder = new DataFolder(dataPath);
            return RunLogged(folder, language, signals);
        }
        catch (StartException refusal)
        {
            // A refused data folder means that there is no log to write to, so the player is told
            // directly. Exceptions from the game itself do not get here, since RunLogged catches
            // them.
            PlayerMessages.Tell(refusal.Message);
            return 1;
        }
    }

    private static int RunLogged(DataFolder folder, string language, QuitSignals signals)
    {
        var log = folder.Log;
        try
        {
            log.LogInformation("Ferrowind {Version} starts in the language '{Language}'.", Application.Version, language);
            if (Play(folder, language, signals) is { } fatalError)
                return log.Fail(fatalError);

            log.LogInformation("Ferrowind has quit.");
            return 0;
        }
        catch (Exception failure)
        {
            log.LogError(failure, "An error reached the main loop.");
            return log.Fail(failure.Message);
        }
    }

    /// <returns>The fatal error that ended the game, if one did.</returns>
    private static string? Play(DataFolder folder, string language, QuitSignals signals)
    {
        // These are disposed in reverse order: sound before the engine whose audio it plays, and
        // the window last, after the pictures drawn for it.
        using var window = new GameWindow(folder.Log);
        using var pictures = new PictureMaker();
        using var engine = FerrowindGame.Start(new EngineOptions
        {
            Files = new DiskFileSystem(folder.FullName),
            Logger = folder.Log,
            Language = language,
            SetClipboard = Raylib.SetClipboardText,
        });
        using var sound = SoundDevice.TryOpen(engine.Audio);
        engine.Rendering.Device = pictures.Device;
        engine.Scenes.Loaded += scene => Log.Info($"Loaded the scene '{scene}'.");

        Log.Info($"Drawing with {NativeWindow.DeviceName}.");
        if (NativeWindow.DrawsInSoftware)
            engine.QualityLevel = 0;

        RunUntilQuit(engine, window, pictures, signals);
        return engine.FatalError;
    }

    private static void RunUntilQuit(GameEngine engine, GameWindow window, PictureMaker pictures, QuitSignals signals)
    {
        var pacer = new FramePacer(TimeProvider.System);
        var shown = new PictureCount(TimeProvider.System);
        while (!window.IsClosed && !signals.IsRaised && engine.FatalError is null)
        {
            window.Poll(engine.Pointer);
            // Advance comes first in the test, so a minimised window still has its frames run and
            // merely goes without pictures.
            if (!Advance(engine, pacer, window) || window.IsMinimised)
                continue;

            pictures.Draw(engine, window.Surface);
            window.Present();
            // Paused pictures come at most about ten a second because of the rest, and would drag
            // down the rate that is logged.
            if (engine.Paused)
                shown.Restart();
            else if (shown.Add() is { } rate)
                Log.Debug(string.Create(CultureInfo.InvariantCulture, $"Showed {rate:0.0} pictures a second."));
        }
    }

    /// <summary>
    /// Runs the frames that are due, or rests. Answers whether it is time for a picture. The last picture is shown before
    /// a rest, or else after the frames, which run while the graphics device draws it.
    /// </summary>
    private static bool Advance(GameEngine engine, FramePacer pacer, GameWindow window)
    {
        var pauses = window.IsLeft;
        // Acts on a change alone, so that a long pause logs one line and not one for each pass.
        if (engine.Paused != pauses)
        {
            Log.Info(pauses ? "Paused." : "Resumed.");
            engine.Paused = pauses;
        }

        if (pauses)
        {
            // Still drawn now and then, since a paused window can be resized or uncovered.
            window.Show();
            Thread.Sleep(RestWhilePaused);
            // Skipping comes after the sleep, so that the rest is left out too and the game does
            // not have to catch up on it when it resumes.
            pacer.Skip();
            return true;
        }

        var frames = pacer.TakeDueFrames();
        // With no frame due the game has not moved on, so no new picture is asked for. The short
        // rest keeps the loop from taking a whole processor core while it waits.
        if (frames == 0)
        {
            window.Show();
            Thread.Sleep(RestBetweenFrames);
            return false;
        }

        // Reported before the frames run, so that they already see the new value.
        engine.Clock.ReportPictureTime(pacer.PictureSeconds);
        // Several frames may be due at once after a slow picture: with three due, the game
        // advances three times and is drawn once.
        for (var i = 0; i < frames; i++)
            engine.RunFrame();

        window.Show();
        return true;
    }
}
