namespace Ferrowind.Game.Cutting;

/// <summary>Tells which pool the collectables of a power belong to on this level.</summary>
public sealed class CollectableKinds(LevelMapGenerator level, TextureIssuer textures, CubesTypeChanger looks)
{
    public InLevelObjectType Of(int power) => level.LevelType == LevelType.Roll
        ? textures.ConvertRollPowerToRollType(power).ToInLevelObjectType()
        : looks.GetCollectableCubeInLevelObjectType(power);
}
