/*
 * Picks upgrade indexes for a ghost, stores them in its look, and shows the matching parts in
 * transparent materials. Wheels and blades go through Apply, which reads the look, so a ghost's
 * next upgrade can build on the last. Bodies, arches and pipes are drawn afresh and not
 * remembered. The updater itself keeps no state per ghost, but the blade texture goes into a
 * material that comes from the settings.
 */
namespace Ferrowind.Game.Ghosts;

/// <summary>Gives ghosts see-through looks that fit the player's progress.</summary>
public interface GhostPlayerUpdater
{
    /// <summary>A whole new look, whose upgrades start from those of the old one.</summary>
    void SetStartUpgrade(Car car, BladesParent blades, GhostPlayerUpgradeInfo look);

    /// <summary>New blades and wheels only.</summary>
    void UpgradeCar(Car car, BladesParent blades, GhostPlayerUpgradeInfo look);

    void ChangeBody(Car car);

    void ChangeDetails(Car car);

    void MaxUpgrade(Car car, BladesParent blades, GhostPlayerUpgradeInfo look);
}

public sealed class GhostPlayerUpdaterImpl(GameProperties properties, GhostPlayerSettings settings) : GhostPlayerUpdater
{
    /// <summary>
    /// GhostOf compares these with the materials' names exactly. A renamed material would get the
    /// general transparent one instead.
    /// </summary>
    public const string BladeMaterialName = "BladeMaterial";
    public const string CaterpillarMaterialName = "CaterpillarMaterial";

    /// <summary>
    /// Width indexes run from 0 to 12, and each blade form's BladeSizes and the blades'
    /// ColliderSizes need an entry for each.
    /// </summary>
    private const int WidthLevels = 13;

    public void SetStartUpgrade(Car car, BladesParent blades, GhostPlayerUpgradeInfo look)
    {
        UpgradeCar(car, blades, look);
        // Stricter than the check in ChangeDetails: at levels 2 and 3 a new look leaves arches and
        // pipes alone, though a direct call still changes them.
        if (properties.LevelIndex > 3)
            ChangeDetails(car);
        ChangeBody(car);
    }

    public void UpgradeCar(Car car, BladesParent blades, GhostPlayerUpgradeInfo look)
    {
        look.BladeSize = PickFrom(look.BladeSize, WidthLevels);
        look.BladeType = PickFrom(look.BladeType, blades.Blades.Length);
        look.BladeMaterial = PickFrom(look.BladeMaterial, blades.BladeTextures.Length);
        look.WheelsIndex = PickFrom(look.WheelsIndex, car.Wheels.Length);
        Apply(car, blades, look);
    }

    public void ChangeBody(Car car) => ShowMostlyFirst([.. car.Bodies.Select(body => body.SceneObject)], oneIn: 5);

    public void ChangeDetails(Car car)
    {
        if (properties.LevelIndex < 2)
            return;

        ShowMostlyFirst(car.Arches, oneIn: 2);
        ShowMostlyFirst(car.Pipes, oneIn: 2);
    }

    public void MaxUpgrade(Car car, BladesParent blades, GhostPlayerUpgradeInfo look)
    {
        look.BladeSize = WidthLevels - 1;
        look.BladeType = blades.Blades.Length - 1;
        look.BladeMaterial = blades.BladeTextures.Length - 1;
        look.WheelsIndex = car.Wheels.Length - 1;
        Apply(car, blades, look);
    }

    /// <summary>
    /// The old index is the lower bound, so an upgrade doesn't step back. At level 5 with an old
    /// index of 2 and 13 widths it gives 2, 3 or 4; from level 13 on, the count sets the limit.
    /// </summary>
    private int PickFrom(int previous, int count) => Rng.Range(previous, Math.Min(properties.LevelIndex, count));

    private void Apply(Car car, BladesParent blades, GhostPlayerUpgradeInfo look)
    {
        ShowOnly([.. car.Wheels.Select(wheels => wheels.SceneObject)], look.WheelsIndex);

        settings.BladeTransparentMaterial.MainTexture = blades.BladeTextures[look.BladeMaterial];
        blades.Show(look.BladeType, look.BladeSize);
        MakeGhostly(blades.Blades[look.BladeType].BladeSizes[look.BladeSize].SceneObject);
    }

    /// <summary>
    /// The random draw includes the first part too. With oneIn 5 and four parts, the first shows in
    /// 4/5 + 1/20 of cases, or 85%.
    /// </summary>
    private void ShowMostlyFirst(SceneObject[] parts, int oneIn) => ShowOnly(parts, Rng.Range(0, oneIn) == 0 ? Rng.Range(0, parts.Length) : 0);

    private void ShowOnly(SceneObject[] parts, int shown)
    {
        foreach (var (index, part) in parts.Index())
            part.SetActive(index == shown);
        // Hidden parts keep their materials until they are shown themselves.
        MakeGhostly(parts[shown]);
    }

    private void MakeGhostly(SceneObject part)
    {
        // Each slot is replaced in place, so the number and order of materials still fit the mesh.
        // An empty slot gets the general transparent material.
        foreach (var renderer in part.GetComponentsInChildren<MeshRenderer>())
            renderer.SharedMaterials = [.. renderer.SharedMaterials.Select(GhostOf)];
    }

    // A part that is shown a second time has its ghost materials already, and keeps them.
    private Material GhostOf(Material? material) =>
        material?.Name == BladeMaterialName || material == settings.BladeTransparentMaterial ? settings.BladeTransparentMaterial
        : material?.Name == CaterpillarMaterialName || material == settings.CaterpillarMaterialTransparent ? settings.CaterpillarMaterialTransparent
        : settings.TransparentMaterial;
}
