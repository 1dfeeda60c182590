/*
 * Waits for the project's initialisation, then does nothing unless the level is a roll level. It
 * maps the level's powers to roll types, and gives each listed material its texture if its type is
 * among them, or releases and clears the texture if not.
 */
namespace Ferrowind.Game.Cutting;

/// <summary>Gives textures to the collectable rolls that this level shows, and takes them from the others.</summary>
public interface CollectableRollsHandler : IRoutineInitializable;

public sealed class CollectableRollsHandlerImpl(
    LevelMapGenerator levels,
    TextureIssuer textures,
    LevelsStatistics statistics,
    RollingSettings settings,
    SingletonInitializableRunner projectRunner) : CollectableRollsHandler
{
    public Routine Initialize()
    {
        yield return Wait.Until(() => projectRunner.Initialized);

        if (levels.LevelType != LevelType.Roll)
            yield break;

        var powerCount = statistics.LevelStatistics[levels.Index].CubeTypeCount;
        var shown = Enumerable.Range(0, powerCount).Select(textures.ConvertRollPowerToRollType).ToHashSet();

        // Zip pairs by position, so the materials must stand in the order of TexturedPerLevel; a
        // surplus on either side is skipped.
        foreach (var (type, material) in RollingSettings.TexturedPerLevel.Zip(settings.CollectableRollMaterials))
        {
            if (shown.Contains(type))
            {
                material.MainTexture = textures.GetRollCollectableTexture(type);
            }
            else
            {
                material.MainTexture?.Release();
                material.MainTexture = null;
            }
        }
    }
}
