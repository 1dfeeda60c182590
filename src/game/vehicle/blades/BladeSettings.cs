namespace Ferrowind.Game.Vehicle;

/// <summary>How many levels of width, steel and form one blade stage has.</summary>
public interface BladeSettings
{
    int MaxBladeWidthUpgrades { get; }

    int MaxBladeSteelUpgrades { get; }

    int MaxBladeFormUpgrades { get; }
}
