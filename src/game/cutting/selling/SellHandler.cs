namespace Ferrowind.Game.Cutting;

/// <summary>The shredder, which turns collectables into coins.</summary>
public interface SellHandler
{
    event Action? OnFirstUnload;

    event Action? OnUnloadEnded;

    event Action? OnUnload;

    /// <summary>Raised with the coins earned.</summary>
    event Action<float>? OnCubeShredded;

    /// <summary>Flies the cube into the shredder and sells it. The number counts down to 1, the last cube of an unload.</summary>
    void MoveCubeToShredder(Transform cube, int cubeNumber);

    /// <summary>Flies in a cube that <see cref="SellCubeAll"/> has already paid for.</summary>
    void MoveCubeToShredderWithoutSell(Transform cube);

    /// <summary>Pays for a whole load at once, at the plain price.</summary>
    void SellCubeAll(Transform[] cubes);
}
