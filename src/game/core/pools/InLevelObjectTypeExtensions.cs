namespace Ferrowind.Game.Core;

public static class InLevelObjectTypeExtensions
{
    extension(InLevelObjectType kind)
    {
        /// <summary>A pooled piece of a cube level's floor: a palette below the largest, or a single cube.</summary>
        public bool IsFieldPiece => kind is >= InLevelObjectType.Palette1024 and <= InLevelObjectType.Cube;

        public bool IsCollectable => kind
            is InLevelObjectType.CollectableCube
            or (>= InLevelObjectType.CollectableAsphalt and <= InLevelObjectType.CollectableCream)
            or (>= InLevelObjectType.CollectableCubeAlphabet and <= InLevelObjectType.CollectableCubeWatermelon);

        public bool IsCollected => kind
            is InLevelObjectType.CollectedCube
            or (>= InLevelObjectType.CollectedAsphalt and <= InLevelObjectType.CollectedCream)
            or (>= InLevelObjectType.CollectedCubeAlphabet and <= InLevelObjectType.CollectedCubeWatermelon);

        /// <summary>The cubes along one side of a palette, and 1 for a single cube.</summary>
        public int CubesAcross => 1 << (InLevelObjectType.Cube - kind);

        /// <summary>The cubes that a palette stands for, and 1 for a single cube.</summary>
        public int CubeCount => kind.CubesAcross * kind.CubesAcross;
    }
}
