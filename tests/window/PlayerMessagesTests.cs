/*
 * Checks where messages to the player go: to a message box only on Windows without an error
 * stream, otherwise to the error stream.
 */
using Ferrowind.Desktop.Hosting;

namespace Ferrowind.Window.Tests;

public sealed class PlayerMessagesTests
{
    [Theory]
    [InlineData(false, true, MessageOutlet.ErrorStream)]
    [InlineData(false, false, MessageOutlet.ErrorStream)]
    [InlineData(true, true, MessageOutlet.ErrorStream)]
    [InlineData(true, false, MessageOutlet.MessageBox)]
    public void Only_a_windows_program_with_no_error_stream_shows_a_message_box(bool onWindows, bool hasErrorStream, MessageOutlet expected) =>
        Assert.Equal(expected, PlayerMessages.OutletFor(onWindows, hasErrorStream));

    /// <summary>
    /// Asks about the test process itself, which has an error stream on whichever system it runs.
    /// </summary>
    [Fact]
    public void A_program_whose_error_stream_is_read_writes_there() =>
        Assert.Equal(MessageOutlet.ErrorStream, PlayerMessages.Outlet);
}
