/*
 * Starts the real program in ways that must fail and checks how it refuses. Each test gives
 * RunningGame a bad start, then AssertRefused waits for the process to end and reads its error
 * stream. A refusal means exit code 1 and a message that names the cause, without the text of an
 * exception. The tests share one temporary data folder, deleted afterwards.
 */
namespace Ferrowind.Window.Tests;

public sealed class BadStartTests : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("ferrowind-");

    public void Dispose() => _data.Delete(recursive: true);

    [Theory]
    [InlineData(null)]
    [InlineData(":9876")]
    public void Without_a_display_the_message_names_the_log(string? display)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only on Linux can the display be taken away.");
        using var game = new RunningGame(display, _data.FullName);

        AssertRefused(game, "A display with OpenGL 3.3 is needed", game.LogPath);
    }

    [Fact]
    public void An_unknown_option_is_named()
    {
        using var game = new RunningGame(null, _data.FullName, "--turbo");

        AssertRefused(game, "--turbo");
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_named()
    {
        var file = Path.Combine(_data.FullName, "file");
        File.WriteAllText(file, "");
        // The data folder's parent is a regular file, so no user, however privileged, can make a
        // folder there.
        using var game = new RunningGame(null, Path.Combine(file, "data"));

        AssertRefused(game, "cannot write to its data folder", file);
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused_and_leaves_the_firsts_log()
    {
        using var display = new VirtualDisplay();
        using var first = new RunningGame(display.Name, _data.FullName, "--language", "de");
        // The first copy must be up and logging before the second starts, or either might be the
        // one refused.
        first.WaitForLog("'de'");

        using var second = new RunningGame(display.Name, _data.FullName);

        AssertRefused(second, "already running");
        // Only the first copy was given "de", so a log begun anew by the second would lack it. The
        // wait also fails if the first copy has ended.
        first.WaitForLog("'de'");
    }

    private static void AssertRefused(RunningGame game, params string[] told)
    {
        var (exitCode, errors) = game.WaitForExit();

        Assert.Equal(1, exitCode);
        Assert.All(told, text => Assert.Contains(text, errors, StringComparison.Ordinal));
        Assert.DoesNotContain("Exception", errors, StringComparison.Ordinal);
    }
}
