namespace Ferrowind.Engine.Runtime;

/// <summary>The read-only files that ship beside the program, named by their path under "assets".</summary>
public static class AssetFolder
{
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string PathOf(string name) => Path.Combine(Root, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    public static string ReadText(string name) => File.ReadAllText(PathOf(name));
}
