namespace Ferrowind.Engine.Physics;

/// <summary>Which layers meet. Until it is told otherwise, none does.</summary>
public sealed class LayerMatrix
{
    public const int LayerCount = 32;

    private readonly int[] _masks = new int[LayerCount];

    /// <summary>Lets a layer meet each of the others. Colliders that are already at rest notice it when they next move.</summary>
    public void Connect(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
        {
            _masks[layer] |= 1 << other;
            _masks[other] |= 1 << layer;
        }
    }

    /// <summary>One bit for each layer that this one meets.</summary>
    public int MaskOf(int layer) => _masks[layer];

    public bool Meet(int layer, int other) => (_masks[layer] & (1 << other)) != 0;
}
