/*
 * Completes a bundle around an already published program and checks a finished one. Write and
 * Check both take the version from the program's main assembly and the oldest macOS from its
 * Mach-O headers, so Contents/MacOS must be filled before either runs. Write lets failures escape
 * to its caller, while Check gathers problems as text, prints them to standard error and turns
 * them into an exit code.
 */
using System.Reflection;
using System.Xml;

namespace Ferrowind.MacBundle;

/// <summary>"Ferrowind.app": the manifest in Contents, the program and its libraries in Contents/MacOS, the rest in Contents/Resources.</summary>
internal static class AppBundle
{
    /// <summary>
    /// Goes into the manifest as the executable's name and, with ".dll" added, names the assembly
    /// whose version is read.
    /// </summary>
    private const string Executable = "Ferrowind";
    private const string Icon = "Ferrowind.icns";

    public static int Write(string app)
    {
        var program = Path.Combine(app, "Contents", "MacOS");
        BundleManifest.Write(
            Path.Combine(app, "Contents", BundleManifest.FileName), Executable, Icon, VersionOf(program), MinimumSystem(program));
        // WriteAllBytes replaces an older icon but creates no folder, so Contents/Resources must
        // exist by now.
        File.WriteAllBytes(Path.Combine(app, "Contents", "Resources", Icon), IconFile.Draw("Icons/App"));
        return 0;
    }

    /// <returns>The exit code: 1 when something is wrong, which is then named.</returns>
    public static int Check(string app)
    {
        List<string> problems;
        try
        {
            problems = Problems(app);
        }
        catch (Exception failure) when (failure is IOException or XmlException or InvalidDataException or UnauthorizedAccessException)
        {
            // A bundle that stops the checks halfway is reported by this one problem and still
            // ends in exit code 1.
            problems = [failure.Message];
        }

        foreach (var problem in problems)
            Console.Error.WriteLine($"{app}: {problem}");

        return problems.Count == 0 ? 0 : 1;
    }

    private static List<string> Problems(string app)
    {
        var program = Path.Combine(app, "Contents", "MacOS");
        var resources = Path.Combine(app, "Contents", "Resources");
        var manifest = BundleManifest.Read(Path.Combine(app, "Contents", BundleManifest.FileName));
        // Files that are not Mach-O give null, which Max passes over, so the most demanding binary
        // decides: libraries for 10.15 and 12.0 give 12.0.
        var (version, needed) = (VersionOf(program), MinimumSystem(program));
        string Text(string key) => manifest.TryGetValue(key, out var value) && value.Name == "string" ? value.Value : "";

        string[] named = ["CFBundleName", "CFBundleIdentifier", "CFBundleExecutable", "CFBundleIconFile", "LSMinimumSystemVersion"];
        List<string> problems = [.. named.Where(key => Text(key) == "").Select(key => $"The manifest names no {key}.")];
        if (Text("CFBundlePackageType") != "APPL")
            problems.Add("The manifest does not call the bundle an application.");
        // A property list's boolean is an empty element named "true", not a string, so Text cannot
        // read it.
        if (manifest.GetValueOrDefault("NSHighResolutionCapable")?.Name != "true")
            problems.Add("The manifest does not ask for the display's full resolution.");
        if (Text("CFBundleShortVersionString") != version || Text("CFBundleVersion") != version)
            problems.Add($"The manifest's version is not the program's {version}.");

        var executable = Path.Combine(program, Text("CFBundleExecutable"));
        // MinimumSystem is also null for a Mach-O file without a version command, so such an
        // executable is reported too.
        if (!File.Exists(executable) || MachOFile.MinimumSystem(executable) is null)
            problems.Add($"The executable {executable} is not a macOS program.");
        else if (!OperatingSystem.IsWindows() && !File.GetUnixFileMode(executable).HasFlag(UnixFileMode.UserExecute))
            problems.Add($"The executable {executable} may not be run.");

        // A promised "11.0" parses with Build -1 and would sort below the decoded 11.0.0, a false
        // alarm. Raising Build to 0 makes the two equal.
        if (Version.TryParse(Text("LSMinimumSystemVersion"), out var promised)
            && needed > new Version(promised.Major, promised.Minor, Math.Max(promised.Build, 0)))
            problems.Add($"A library needs macOS {needed}, and the manifest promises {promised}.");

        problems.AddRange(IconProblems(Path.Combine(resources, Text("CFBundleIconFile"))));

        var assets = AssetFolder.Locate(program + Path.DirectorySeparatorChar);
        // The paths are compared as exact strings, so the same folder spelled otherwise counts as
        // a problem.
        if (assets != Path.Combine(resources, "assets") || !File.Exists(Path.Combine(assets, "Icons", "App.svg")))
            problems.Add($"The game would look for its assets in {assets}.");

        return problems;
    }

    /// <summary>
    /// Catches its own read failures, so that a broken icon is one problem among the others instead
    /// of ending Problems early.
    /// </summary>
    private static IEnumerable<string> IconProblems(string path)
    {
        try
        {
            var entries = IconFile.Read(File.ReadAllBytes(path));
            // An entry counts only if its picture is square and of the size listed for its type:
            // "ic11" holding 16 by 16 pixels is reported. Extra entries are ignored.
            return IconFile.Entries
                .Where(entry => !entries.Contains((entry.Type, entry.Size, entry.Size)))
                .Select(entry => $"The icon {path} has no {entry.Size}-pixel picture '{entry.Type}'.");
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return [$"The icon {path} cannot be read. {failure.Message}"];
        }
    }

    private static string VersionOf(string program) =>
        AssemblyName.GetAssemblyName(Path.Combine(program, $"{Executable}.dll")).Version?.ToString(3) ?? "";

    /// <summary>The oldest macOS on which the program and all its libraries load.</summary>
    private static Version MinimumSystem(string program) =>
        Directory.EnumerateFiles(program).Select(MachOFile.MinimumSystem).Max()
        ?? throw new InvalidDataException($"{program} holds no macOS program.");
}
