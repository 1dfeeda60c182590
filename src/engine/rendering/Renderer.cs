namespace Ferrowind.Engine.Rendering;

/// <summary>A component that shows something in the world while it is enabled.</summary>
public abstract class Renderer : Component
{
    private Material?[] _materials = [null];
    private HashSet<Material>? _ownMaterials;

    /// <summary>The material of the first slot. Changing its properties changes every object that shares it.</summary>
    [NotCopied]
    public Material? SharedMaterial
    {
        get => _materials is [var first, ..] ? first : null;
        set => SetSharedMaterial(0, value);
    }

    /// <summary>One material for each sub-mesh. Assigning copies the list, not the materials.</summary>
    public IReadOnlyList<Material?> SharedMaterials
    {
        get => _materials;
        set => _materials = [.. value];
    }

    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>The box around what is shown, in world space.</summary>
    public virtual Bounds Bounds => new(Transform.Position, Transform.Position);

    /// <summary>The renderer's place in the list of enabled ones.</summary>
    internal int WorldSlot { get; set; } = -1;

    private protected ReadOnlySpan<Material?> Materials => _materials;

    public void SetSharedMaterial(int slot, Material? material)
    {
        if (slot >= _materials.Length)
            Array.Resize(ref _materials, slot + 1);

        _materials[slot] = material;
    }

    /// <summary>The slot's material, which on first use is replaced by a copy that only this renderer shows.</summary>
    public Material OwnMaterial(int slot = 0)
    {
        _ownMaterials ??= [];
        if (_materials[slot] is { } current && _ownMaterials.Contains(current))
            return current;

        var own = _materials[slot]?.Copy() ?? new Material();
        _materials[slot] = own;
        _ownMaterials.Add(own);
        return own;
    }

    /// <summary>Adds what the renderer shows to the picture being made. Never called in a run without pictures.</summary>
    public abstract void Submit(DrawList list);

    protected override void OnEnable() => Engine.Rendering.Add(this);

    protected override void OnDisable() => Engine.Rendering.Remove(this);
}
