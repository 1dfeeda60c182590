namespace Ferrowind.Game.Localization;

/// <summary>The game's texts laid over the package's: where both have a key, the game's wording is the one shown.</summary>
public sealed class GameL10N : ILocalizedGame
{
    public GameL10N(Language language)
    {
        var file = TextFile.Read(language);
        Language = language;
        Entries = file.Game.UnionBy(file.Package, entry => entry.Key).ToDictionary();
    }

    public Language Language { get; }

    public IReadOnlyDictionary<string, string> Entries { get; }
}
