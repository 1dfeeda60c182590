namespace Ferrowind.Game.Vehicle;

/// <summary>
/// Holds the upgrade effect's four textures in memory only while the effect is switched on. Each list's textures arrive a
/// frame after it is switched on, so that switching it on never holds up the frame.
/// </summary>
public sealed class CarUpgradeParticleSystemResourcesBehaviour : Component
{
    private const string MainTexture = Material.LongMainTextureProperty;
    private const string MainTex = Material.MainTextureProperty;
    private const string FlowMap = Material.FlowMapProperty;
    private const string Noise = Material.NoiseProperty;

    private Texture? _texture;
    private Texture? _flowMap;
    private Texture? _handPaintedLightning;
    private Texture? _noise50;

    /// <summary>The lightning's picture, below "Sprites/".</summary>
    public required string TextureResourcePath { get; init; }

    /// <summary>The flow that makes the lightning crackle, below "Sprites/".</summary>
    public required string FlowMapResourcePath { get; init; }

    /// <summary>Below "Sprites/".</summary>
    public required string HandPaintedLightningResourcePath { get; init; }

    /// <summary>The noise by which the two-sided bursts dissolve, below "Sprites/".</summary>
    public required string Noise50ResourcePath { get; init; }

    public required ParticleSystem[] ParticleSystemsLightning { get; init; }

    public required ParticleSystem[] ParticleSystemsHpl { get; init; }

    public required ParticleSystem[] ParticleSystemsTwoSide12 { get; init; }

    protected override void OnEnable()
    {
        StartRoutine(LoadLightning());
        StartRoutine(LoadHandPaintedLightning());
        StartRoutine(LoadNoise());
    }

    protected override void OnDisable()
    {
        SetOn(ParticleSystemsLightning, MainTexture, null);
        SetOn(ParticleSystemsLightning, FlowMap, null);
        SetOn(ParticleSystemsHpl, MainTex, null);
        SetOn(ParticleSystemsTwoSide12, Noise, null);
        foreach (var texture in (ReadOnlySpan<Texture?>)[_texture, _flowMap, _handPaintedLightning, _noise50])
        {
            if (texture is not null)
                Resources.Unload(texture);
        }

        (_texture, _flowMap, _handPaintedLightning, _noise50) = (null, null, null, null);
    }

    private static Texture Load(string path) => Resources.Load<Texture>($"Sprites/{path}");

    private static void SetOn(ParticleSystem[] systems, string property, Texture? texture)
    {
        foreach (var system in systems)
            system.SharedMaterial!.SetTexture(property, texture);
    }

    private Routine LoadLightning()
    {
        yield return Wait.Frame;
        (_texture, _flowMap) = (Load(TextureResourcePath), Load(FlowMapResourcePath));
        SetOn(ParticleSystemsLightning, MainTexture, _texture);
        SetOn(ParticleSystemsLightning, FlowMap, _flowMap);
    }

    private Routine LoadHandPaintedLightning()
    {
        yield return Wait.Frame;
        _handPaintedLightning = Load(HandPaintedLightningResourcePath);
        SetOn(ParticleSystemsHpl, MainTex, _handPaintedLightning);
    }

    private Routine LoadNoise()
    {
        yield return Wait.Frame;
        _noise50 = Load(Noise50ResourcePath);
        SetOn(ParticleSystemsTwoSide12, Noise, _noise50);
    }
}
