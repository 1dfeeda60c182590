/*
 * Creates a StoreRateUs, telling it whether this is a distribution build.
 */
namespace Ferrowind.Game.Services;

public sealed class RateUsFactory(Scope scope, BuildManifest buildManifest) : IFactory<RateUs>
{
    public RateUs Create() => scope.Create<StoreRateUs>(buildManifest.IsDistributionBuild());
}
