/*
 * Rebuilds the test output as a macOS application bundle in a temporary folder and plays it from
 * there. The assets go to Contents/Resources and the program to Contents/MacOS, so the scene can
 * load only if the program looks beyond its own folder.
 */
using System.Runtime.InteropServices;

namespace Ferrowind.Window.Tests;

public sealed class BundleTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("ferrowind-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_program_in_an_application_bundle_plays_with_the_assets_of_the_bundles_resources()
    {
        var contents = Path.Combine(_folder.FullName, "Ferrowind.app", "Contents");
        var program = Path.Combine(contents, "MacOS");
        var built = AppContext.BaseDirectory;
        // Native libraries for other platforms stay behind: on linux-x64, runtimes/linux-x64 is
        // copied and runtimes/win-x64 is not.
        var ownLibraries = Path.Combine("runtimes", RuntimeInformation.RuntimeIdentifier);
        foreach (var file in Directory.EnumerateFiles(built, "*", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(built, file);
            if (name.StartsWith("assets", StringComparison.Ordinal))
                Copy(file, Path.Combine(contents, "Resources", name));
            else if (!name.StartsWith("runtimes", StringComparison.Ordinal) || name.StartsWith(ownLibraries, StringComparison.Ordinal))
                Copy(file, Path.Combine(program, name));
        }

        using var display = new VirtualDisplay();
        using var game = RunningGame.From(program, display.Name, Path.Combine(_folder.FullName, "data"));

        game.WaitForLog("Loaded the scene 'Ferrowind'");
    }

    private static void Copy(string file, string to)
    {
        // File.Copy makes no folders, so the target's folder has to exist first.
        Directory.CreateDirectory(Path.GetDirectoryName(to)!);
        File.Copy(file, to);
    }
}
