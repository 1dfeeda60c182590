namespace Ferrowind.Game.Vehicle;

/// <summary>Holds a texture of the upgrade effect in memory only while its particle system's object is active.</summary>
public sealed class CarUpgradeParticleSystemResourcesBehaviour : Component
{
    /// <summary>Below "Sprites/".</summary>
    public required string TextureResourcePath { get; init; }

    protected override void OnEnable() =>
        this.RequireComponent<ParticleSystem>().SharedMaterial!.MainTexture = Resources.Load<Texture>($"Sprites/{TextureResourcePath}");

    protected override void OnDisable()
    {
        if (GetComponent<ParticleSystem>()?.SharedMaterial is not { MainTexture: { } texture } material)
            return;

        material.MainTexture = null;
        Resources.Unload(texture);
    }
}
