/*
 * Hands out the game's texts through a cache that builds GameL10N tables by language.
 */
namespace Ferrowind.Game.Localization;

public static class OrbelinGameL10NFactory
{
    private static readonly TableCache<ILocalizedGame> Cached = new(language => new GameL10N(language));

    public static ILocalizedGame Create() => Cached.Get();
}
