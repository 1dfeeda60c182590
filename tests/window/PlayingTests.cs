/*
 * Plays the real program on a virtual display with mouse, focus and signals, and judges it by its
 * screen, its log and its saved preferences. The constructor launches a game for each test, and
 * most tests first wait for the scene to load. Input may come before the game is ready for it, so
 * many steps are repeated through Patience.WaitUntil until their effect shows. Tests of the
 * Windows build swap the running game for one under Wine, and the helpers then follow that game
 * and its folder.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Ferrowind.Window.Tests;

public sealed class PlayingTests : IDisposable
{
    /// <summary>
    /// Serves as a height too: the drags that measure driving start 100 pixels below it.
    /// </summary>
    private const int Middle = VirtualDisplay.Width / 2;

    // Where the upgrade popup's buttons are, in a window as large as the display.
    private const string WidthButton = "408 419";
    private const string CloseButton = "474 354";

    /// <summary>The sea's ripples change a colour channel by less than this.</summary>
    private const int RippleTolerance = 60;

    /// <summary>The share of the display that changes in a second of driving, at the least.</summary>
    private const double DrivingShare = 0.06;

    private readonly VirtualDisplay _display = new();
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("ferrowind-");
    /// <summary>
    /// Some tests replace the game. They must dispose the old one first, since Dispose ends only
    /// the one held here.
    /// </summary>
    private RunningGame _game;
    /// <summary>
    /// Where the current game keeps its preferences, so it has to change together with the game
    /// when that gets another folder.
    /// </summary>
    private string _playedFolder;

    public PlayingTests()
    {
        _playedFolder = _data.FullName;
        _game = new RunningGame(_display.Name, _playedFolder);
    }

    public void Dispose()
    {
        // The game goes first, while its display and the folder it writes to still exist.
        _game.Dispose();
        _display.Dispose();
        _data.Delete(recursive: true);
    }

    [Fact]
    public void Dragging_the_mouse_drives_the_vehicle_and_the_picture_follows()
    {
        WaitForGameScene();

        // There and back: the end of the splash could pass for one drive, but not for both.
        Patience.WaitUntil(() => IsStill() && ChangedShareByDrag(-60) > DrivingShare);
        Patience.WaitUntil(() => IsStill() && ChangedShareByDrag(60) > DrivingShare);
    }

    [Fact]
    public void A_new_player_steers_into_the_workshop_buys_an_upgrade_and_drives_on()
    {
        // The button positions hold only once the window covers the display.
        FillDisplayWith(WaitForGameScene());
        SteerIntoTheWorkshop();

        // Until the preferences hold the key, Stored gives null, and null > 0 is false, so the
        // clicking goes on.
        ClickUntil(WidthButton, () => Stored("BladeSizeIndexField") > 0);
        // One step bought and nothing left in the wallet.
        Assert.Equal((1, 0), (Stored("BladeSizeIndexField"), Stored("MoneyAmount")));

        ClickUntil(CloseButton, () => !IsUpgradePopupShown());
        Patience.WaitUntil(() => IsStill() && ChangedShareByDrag(60) > DrivingShare);
        Assert.DoesNotContain(" Error: ", _game.Log, StringComparison.Ordinal);
    }

    [Fact]
    public void A_click_that_holds_the_button_for_no_time_at_all_is_seen_at_once() => ClickForNoTimeInTheWorkshop();

    [Fact]
    public void The_Windows_build_sees_a_click_that_holds_the_button_for_no_time_at_all()
    {
        PlayTheWindowsBuild();

        ClickForNoTimeInTheWorkshop();
        Assert.DoesNotContain(" Error: ", _game.Log, StringComparison.Ordinal);
    }

    /// <summary>Plays the Windows build under Wine in place of this system's, on a data folder of its own.</summary>
    /// <returns>The build's folder.</returns>
    private string PlayTheWindowsBuild()
    {
        var build = VirtualDisplay.WindowsBuild();
        _game.Dispose();
        _playedFolder = Path.Combine(_data.FullName, "windows");
        _game = RunningGame.UnderWine(build, _display.Name, _playedFolder);
        return build;
    }

    private void ClickForNoTimeInTheWorkshop()
    {
        FillDisplayWith(WaitForGameScene());
        SteerIntoTheWorkshop();
        // The click below is given only once, so the picture has to settle before it.
        Patience.WaitUntil(IsStill);

        // Press and release follow each other without a sleep. If the game missed them, nothing
        // would repeat them and the wait would run out.
        _display.Do($"mousemove {WidthButton} click 1");
        Patience.WaitUntil(() => Stored("BladeSizeIndexField") == 1);

        _display.Do($"mousemove {CloseButton} mousedown 1 mouseup 1");
        Patience.WaitUntil(() => !IsUpgradePopupShown());
    }

    [Fact]
    public void Losing_the_focus_pauses_the_game_until_it_comes_back()
    {
        var window = WaitForGameScene();

        // A search at depth 0 finds the root window, and giving it the focus takes the focus from
        // the game.
        _display.Do($"windowfocus {_display.Do("search --maxdepth 0 --name \"\"")}");
        _game.WaitForLog("Paused.");
        // With no tolerance even the sea's ripples count as change, so zero means that the whole
        // picture stands still.
        Patience.WaitUntil(() => ChangedShareAfter(TimeSpan.FromSeconds(0.5), tolerance: 0) == 0.0);

        _display.Do($"windowfocus {window}");
        _game.WaitForLog("Resumed.");
        Patience.WaitUntil(() => ChangedShareAfter(TimeSpan.FromSeconds(0.5), tolerance: 0) > 0.0);
    }

    [Fact]
    public void A_second_copy_of_the_Windows_build_says_so_in_its_terminal_or_else_in_a_message_box()
    {
        var build = PlayTheWindowsBuild();
        // The first copy must be running on the folder before another is started there.
        _game.WaitForLog("Loaded the scene 'Ferrowind'");

        using (var fromTerminal = RunningGame.UnderWine(build, _display.Name, _playedFolder))
        {
            var (exitCode, errors) = fromTerminal.WaitForExit();
            Assert.Equal((1, true), (exitCode, errors.Contains("already running", StringComparison.Ordinal)));
        }

        using var fromExplorer = RunningGame.UnderWine(build, _display.Name, _playedFolder, fromTerminal: false);
        var box = "";
        // The first copy's window bears the same name, so the box is told apart by its height.
        // While no small window is found, box stays empty and the wait goes on.
        Patience.WaitUntil(() => (box = _display.Do("search --name ^Ferrowind$").Split('\n').FirstOrDefault(IsSmall) ?? "") != "");
        _display.Do($"windowfocus {box} key Return");
        Assert.Equal(1, fromExplorer.WaitForExit().ExitCode);
        Assert.False(string.IsNullOrEmpty(_display.Do("search --name ^Ferrowind$")), "The first copy's window has gone.");

        // A message box is a few lines high; the game's window takes most of the display's height.
        bool IsSmall(string window) =>
            int.Parse(_display.Do($"getwindowgeometry {window}").Split('x')[^1], CultureInfo.InvariantCulture) < VirtualDisplay.Height / 4;
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_signal_ends_the_game_cleanly_with_its_preferences_saved(string signal)
    {
        WaitForGameScene();

        _game.Signal(signal);

        AssertEndedCleanly();
    }

    [Fact]
    public void Without_a_sound_device_the_terminal_hears_one_calm_line_and_the_log_keeps_the_details()
    {
        WaitForGameScene();
        _game.Signal("TERM");
        var (_, errors) = _game.WaitForExit();

        Assert.DoesNotContain("ALSA lib", errors, StringComparison.Ordinal);
        // Whether there is a sound device depends on the machine; with one, only the check above
        // applies.
        if (_game.Log.Contains("There is no sound device", StringComparison.Ordinal))
        {
            Assert.Equal(["There is no sound device: the game plays silently."], errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.Contains("Debug: Sound: ", _game.Log, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void Closing_the_window_ends_the_game_cleanly_with_its_preferences_saved()
    {
        var window = WaitForGameScene();

        _display.AskToClose(window);

        AssertEndedCleanly();
    }

    [Fact]
    public void The_Windows_build_ends_cleanly_with_its_preferences_saved_when_its_window_is_closed()
    {
        PlayTheWindowsBuild();

        _display.AskToClose(WaitForGameScene());

        AssertEndedCleanly();
    }

    [Fact]
    public void The_game_scene_is_reached_within_seven_seconds_on_the_first_launch_and_on_the_next()
    {
        WaitForGameScene();
        // The stopwatch runs on after the game has ended, so the time is taken before the game is
        // told to quit.
        var firstLaunch = _game.Age.Elapsed;
        _game.Signal("TERM");
        AssertEndedCleanly();
        _game.Dispose();

        // The same data folder again, so this launch starts from what the first one saved.
        _game = new RunningGame(_display.Name, _data.FullName);
        WaitForGameScene();

        // A load of 16 on 8 processors doubles the limit to 14 seconds.
        var limit = TimeSpan.FromSeconds(7) * Patience.Crowding();
        Assert.All([firstLaunch, _game.Age.Elapsed], taken => Assert.InRange(taken, TimeSpan.Zero, limit));
    }

    [Fact]
    public void A_wide_window_shows_the_game_between_two_bars()
    {
        FillDisplayWith(WaitForGameScene());

        Patience.WaitUntil(() =>
        {
            var row = _display.Capture().AsSpan(VirtualDisplay.Height / 2 * VirtualDisplay.Width, VirtualDisplay.Width);
            // The leftmost pixel gives the bar's colour, and the first and last pixels that differ
            // from it bound the game: 360 pixels about the middle. A row of one colour gives -1
            // twice and is tried again.
            return row[0] != 0 && (row.IndexOfAnyExcept(row[0]), row.LastIndexOfAnyExcept(row[0])) == (Middle - 180, Middle + 179);
        });
    }

    private void AssertEndedCleanly()
    {
        Assert.Equal(0, _game.WaitForExit().ExitCode);
        // The farewell must be the last line, so anything logged after it fails the test.
        Assert.EndsWith("Ferrowind has quit.\n", _game.Log, StringComparison.Ordinal);
        Assert.DoesNotContain(" Error: ", _game.Log, StringComparison.Ordinal);
        Assert.True(File.Exists(Path.Combine(_playedFolder, "preferences.json")));
    }

    /// <summary>
    /// Compares the three low bytes one by one; a single channel beyond the tolerance is enough.
    /// </summary>
    private static bool Differ(int a, int b, int tolerance) =>
        Enumerable.Range(0, 3).Any(channel => Math.Abs((a >> 8 * channel & 0xFF) - (b >> 8 * channel & 0xFF)) > tolerance);

    /// <returns>The window's id.</returns>
    private string WaitForGameScene()
    {
        _game.WaitForLog("Loaded the scene 'Ferrowind'");
        return _display.Do("search --name ^Ferrowind$");
    }

    /// <summary>
    /// With its corner at 0 0, a point in the window is the same point on the display.
    /// </summary>
    private void FillDisplayWith(string window) =>
        _display.Do($"windowmove {window} 0 0 windowsize {window} {VirtualDisplay.Width} {VirtualDisplay.Height}");

    /// <summary>The workshop lies ahead and to the right. The drag stays above the popup, so that it presses none of its buttons.</summary>
    private void SteerIntoTheWorkshop() => Patience.WaitUntil(() =>
    {
        // From 260 up to 220 and 44 pixels to the right, then held for a second of driving. One
        // drag may not reach the workshop, so it is repeated until the popup shows.
        _display.Do($"mousemove {Middle} 260 mousedown 1 sleep 0.3 mousemove {Middle + 44} 220 sleep 1 mouseup 1");
        return IsUpgradePopupShown();
    });

    private void ClickUntil(string point, Func<bool> done) => Patience.WaitUntil(() =>
    {
        // The two seconds at the end let a click take effect before done looks and another click
        // follows.
        _display.Do($"mousemove {point} sleep 0.2 mousedown 1 sleep 0.3 mouseup 1 sleep 2");
        return done();
    });

    private int? Stored(string key)
    {
        var path = Path.Combine(_playedFolder, "preferences.json");
        // Gives null when the file or the key is missing; a fraction is cut off.
        return File.Exists(path) ? (int?)JsonNode.Parse(File.ReadAllText(path))![key]?.GetValue<double>() : null;
    }

    /// <summary>Its first line lies across these rows, where nothing else is cream.</summary>
    private bool IsUpgradePopupShown()
    {
        const int cream = 0xFFFAED;

        var rows = _display.Capture()[(385 * VirtualDisplay.Width)..(445 * VirtualDisplay.Width)];
        // The popup counts as shown when more than 8 % of the pixels in these 60 rows are within
        // 14 of cream in each channel.
        return rows.Average(pixel => Differ(pixel, cream, tolerance: 14) ? 0.0 : 1.0) > 0.08;
    }

    /// <summary>
    /// Less than 2 % may change, well below the 6 % that counts as driving.
    /// </summary>
    private bool IsStill() => ChangedShareAfter(TimeSpan.FromSeconds(1), RippleTolerance) < DrivingShare / 3;

    private double ChangedShareByDrag(int downward)
    {
        // The button stays down while the change is measured, so the vehicle is still being
        // driven; it is released only afterwards.
        _display.Do($"mousemove {Middle} {Middle + 100} mousedown 1 sleep 0.3 mousemove {Middle} {Middle + 100 + downward}");
        var changed = ChangedShareAfter(TimeSpan.FromSeconds(1), RippleTolerance);
        _display.Do("mouseup 1");
        return changed;
    }

    private double ChangedShareAfter(TimeSpan wait, int tolerance)
    {
        var before = _display.Capture();
        Thread.Sleep(wait);
        return before.Zip(_display.Capture()).Average(pair => Differ(pair.First, pair.Second, tolerance) ? 1.0 : 0.0);
    }
}
