namespace Ferrowind.Engine.Runtime;

/// <summary>The read-only files that ship beside the program, named by their path under "assets".</summary>
public static class AssetFolder
{
    private static readonly string Root = Locate(AppContext.BaseDirectory);

    public static string PathOf(string name) => Path.Combine(Root, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    public static string ReadText(string name) => File.ReadAllText(PathOf(name));

    /// <summary>
    /// The "assets" folder beside the program, or that of the macOS application bundle whose "Contents/MacOS" holds the
    /// program: a bundle keeps what is not code in "Contents/Resources".
    /// </summary>
    public static string Locate(string programFolder)
    {
        var beside = Path.Combine(programFolder, "assets");
        var inBundle = Path.GetFullPath(Path.Combine(programFolder, "..", "Resources", "assets"));
        return Directory.Exists(beside) || !Directory.Exists(inBundle) ? beside : inBundle;
    }
}
