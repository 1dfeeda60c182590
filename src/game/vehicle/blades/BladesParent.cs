namespace Ferrowind.Game.Vehicle;

/// <summary>One row of blades with its two cutting boxes.</summary>
public sealed class BladesParent : Component
{
    private const int SteelSlot = 1;

    /// <summary>The collider that entered, and the cutting box that it touched.</summary>
    public event Action<Collider, SceneObject>? OnBladeColliderTriggerEnterEvent;

    /// <summary>One for each form.</summary>
    public required Blade[] Blades { get; init; }

    /// <summary>One for each steel level.</summary>
    public required Texture[] BladeTextures { get; init; }

    /// <summary>The width of each cutting box at each width level.</summary>
    public required float[] ColliderSizes { get; init; }

    public required BoxCollider Left { get; init; }

    public required BoxCollider Right { get; init; }

    public void OnBladeColliderTriggerEnter(Collider other, SceneObject blade) =>
        OnBladeColliderTriggerEnterEvent?.Invoke(other, blade);

    /// <summary>Shows this width variant of this form, and no other blade.</summary>
    public void Show(int form, int width)
    {
        for (var f = 0; f < Blades.Length; f++)
        {
            Blades[f].SceneObject.SetActive(f == form);
            for (var w = 0; w < Blades[f].BladeSizes.Length; w++)
                Blades[f].BladeSizes[w].SceneObject.SetActive(f == form && w == width);
        }
    }

    public void Hide() => Show(form: -1, width: -1);

    /// <summary>Puts a steel on a variant, and so on every variant that shares its material.</summary>
    public void Retexture(int form, int width, int steel)
    {
        var renderer = Blades[form].BladeSizes[width].Transform.RequireChild(0).SceneObject.GetComponent<Renderer>()
            ?? throw RuntimeUtils.LogAndCrash("No renderer.");
        renderer.SharedMaterials[SteelSlot]!.MainTexture = BladeTextures[steel];
    }

    public sealed class Factory(Scope scope, ShovelSettings settings)
    {
        public BladesParent Create(Transform parent) =>
            scope.Instantiate(settings.BladesTemplate, parent).RequireComponent<BladesParent>();
    }
}
