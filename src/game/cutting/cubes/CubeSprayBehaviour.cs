namespace Ferrowind.Game.Cutting;

/// <summary>Sprays chips in the colour of each cube that is cut.</summary>
public sealed class CubeSprayBehaviour : Component
{
    private const int ChipsPerCube = 2;

    public required ParticleSystem Chips { get; init; }

    // The handler and the level end together with the scene, so the subscription needs no undoing.
    [Inject]
    public void Listen(CubeHandler cubes, TextureIssuer textures, CubesTypeChanger looks)
    {
        cubes.OnCubeCutAtEvent += (position, power) =>
            Chips.EmitAt(position + Vector3.Up * PaletteHandlerImpl.CubeSize, ColorOf(power), ChipsPerCube);

        Color ColorOf(int power) => looks.EnabledVariousCubes
            ? textures.GetCubesTypeResources(power).Material![RollSlicingResources.SideColor]
            : Color.White;
    }
}
