namespace Ferrowind.Engine.Ui;

/// <summary>A gauge that stretches its fill across the fill's parent, from nothing at 0 to all of it at the maximum.</summary>
public sealed class Slider : Component
{
    private float _value;

    public RectTransform? FillRect
    {
        get;
        set
        {
            field = value;
            Stretch();
        }
    }

    /// <summary>Lowering it below the value lowers the value too.</summary>
    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    } = 1f;

    public float Value
    {
        get => _value;
        set
        {
            _value = Math.Clamp(value, 0f, MathF.Max(MaxValue, 0f));
            Stretch();
        }
    }

    public float NormalizedValue => Scalar.InverseLerp(0f, MaxValue, _value);

    private void Stretch() => FillRect?.AnchorMax = FillRect.AnchorMax with { X = NormalizedValue };
}
