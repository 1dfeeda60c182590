/*
 * Serves the package section of one language's text file, read once at construction.
 */
namespace Ferrowind.Game.Localization;

public sealed class PackageL10N(Language language) : ILocalizedUI
{
    public Language Language => language;

    public IReadOnlyDictionary<string, string> Entries { get; } = TextFile.Read(language).Package;
}
