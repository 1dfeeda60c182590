/*
 * Checks that AssetFolder.Locate prefers an assets folder beside the program, falls back on the
 * bundle's Resources, and still names the folder beside the program when neither exists, using a
 * temporary folder that is deleted afterwards.
 */
namespace Ferrowind.Engine.Tests.Runtime;

public sealed class AssetFolderTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("ferrowind-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("MacOS/assets", "MacOS/assets")]
    [InlineData("Resources/assets", "Resources/assets")]
    [InlineData("MacOS/assets Resources/assets", "MacOS/assets")]
    [InlineData("", "MacOS/assets")]
    public void TheAssetsLieBesideTheProgramOrInItsBundlesResources(string made, string found)
    {
        Directory.CreateDirectory(Path.Combine(_folder.FullName, "MacOS"));
        foreach (var folder in made.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Directory.CreateDirectory(Path.Combine(_folder.FullName, folder));

        // The trailing separator matches the form of AppContext.BaseDirectory, so finding the
        // sibling Resources folder has to cope with it.
        var program = Path.Combine(_folder.FullName, "MacOS") + Path.DirectorySeparatorChar;

        Assert.Equal(Path.Combine(_folder.FullName, found), AssetFolder.Locate(program));
    }
}
