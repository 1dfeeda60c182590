namespace Ferrowind.Game.Core;

/// <param name="Cost">In dollars, shown until the store's own price arrives.</param>
public record IAPProductSettings(string Cost);

/// <param name="Count">The gems in the pack.</param>
/// <param name="Cost">In dollars, shown until the store's own price arrives.</param>
public sealed record GemsPackSettings(int Count, string Cost) : IAPProductSettings(Cost);
