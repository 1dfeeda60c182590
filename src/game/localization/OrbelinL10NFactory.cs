/*
 * Hands out the package's texts through a cache that builds PackageL10N tables by language.
 */
namespace Ferrowind.Game.Localization;

public static class OrbelinL10NFactory
{
    private static readonly TableCache<ILocalizedUI> Cached = new(language => new PackageL10N(language));

    public static ILocalizedUI Create() => Cached.Get();
}
