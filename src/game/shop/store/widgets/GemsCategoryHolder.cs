/*
 * Groups the widgets of the six gem packs, which GemPack.AllOf pairs one by one with their
 * products and settings.
 */
namespace Ferrowind.Game.Shop;

public sealed class GemsCategoryHolder : ShopCategoryHolder
{
    public required ProductHolder BasicPack { get; init; }

    public required ProductHolder BigPack { get; init; }

    public required ProductHolder HugePack { get; init; }

    public required ProductHolder SuperPack { get; init; }

    public required ProductHolder MegaPack { get; init; }

    public required ProductHolder UltimatePack { get; init; }
}
