/*
 * Takes the upgrade limits from the blade template itself: its BladesParent is looked up once, on
 * construction, and the limits are lengths of its arrays. The width limit is read from the first
 * form alone.
 */
namespace Ferrowind.Game.Vehicle;

/// <summary>How many levels of width, steel and form one blade stage has.</summary>
public interface BladeSettings
{
    int MaxBladeWidthUpgrades { get; }

    int MaxBladeSteelUpgrades { get; }

    int MaxBladeFormUpgrades { get; }
}

public sealed class BladeSettingsImpl(ShovelSettings settings) : BladeSettings
{
    private readonly BladesParent _template = settings.BladesTemplate.RequireComponent<BladesParent>();

    public int MaxBladeWidthUpgrades => _template.Blades[0].BladeSizes.Length;

    public int MaxBladeSteelUpgrades => _template.BladeTextures.Length;

    public int MaxBladeFormUpgrades => _template.Blades.Length;
}
