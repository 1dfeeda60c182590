namespace Ferrowind.Game.Localization;

/// <summary>Hands out the table of the player's language, made once; for any other language, a fresh English one.</summary>
internal sealed class TableCache<T>(Func<Language, T> create)
{
    private readonly EngineLocal<Dictionary<string, T>> _cached = new(() => []);

    public T Get()
    {
        var tag = LocalizationUtility.GetLanguageFromSystemLanguage();
        if (LocalizationUtility.FindByTag(tag) is not { } language)
            return create(Language.English);

        if (!_cached.Value.TryGetValue(tag, out var table))
            _cached.Value[tag] = table = create(language);
        return table;
    }
}
