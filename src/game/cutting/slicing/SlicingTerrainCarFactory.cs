/*
 * Assembles the slicing controller for a set of slabs, with one clipper for each slab.
 */
namespace Ferrowind.Game.Cutting;

public interface SlicingTerrainCarFactory
{
    SlicingTerrainCarController Create(DestructibleTerrain[] slabs);
}

public sealed class SlicingTerrainCarFactoryImpl(
    BladeHandler blades,
    RuntimeBladeClipperSettings settings,
    RuntimeBladeClipperImpl.Factory clippers) : SlicingTerrainCarFactory
{
    public SlicingTerrainCarController Create(DestructibleTerrain[] slabs)
    {
        // One set of points is shared by the controller, which moves it, and the clippers, which
        // read it. Separate sets would leave the clippers with points that never follow the blade.
        var points = new CutPoints();
        var spray = settings.CutParticleSystem.SceneObject.Instantiate().RequireComponent<ParticleSystem>();

        var controller = new SlicingTerrainCarControllerImpl(
            blades, settings, spray, points, [.. slabs.Select(slab => clippers.Create(slab, points))]);
        controller.Initialize();
        return controller;
    }
}
