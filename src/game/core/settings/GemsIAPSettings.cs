/*
 * Groups six gem packs under fixed names; required makes the compiler reject an initializer that
 * leaves one out.
 */
namespace Ferrowind.Game.Core;

public sealed class GemsIAPSettings
{
    public required GemsPackSettings BasicPack { get; init; }

    public required GemsPackSettings BigPack { get; init; }

    public required GemsPackSettings HugePack { get; init; }

    public required GemsPackSettings SuperPack { get; init; }

    public required GemsPackSettings MegaPack { get; init; }

    public required GemsPackSettings UltimatePack { get; init; }
}
