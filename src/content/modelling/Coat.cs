namespace Ferrowind.Content.Modelling;

/// <summary>How a shape is painted: in one colour, or in several that take turns.</summary>
public readonly struct Coat
{
    private readonly Color[] _colors;
    private readonly bool _changesAlong;
    private readonly Color? _caps;

    private Coat(Color[] colors, bool changesAlong, Color? caps = null) => (_colors, _changesAlong, _caps) =
        (colors, changesAlong, caps);

    public static implicit operator Coat(Color color) => new([color], false);

    /// <summary>Changes colour around the shape, like a parasol.</summary>
    public static Coat Stripes(params Color[] colors) => new(colors, false);

    /// <summary>Changes colour along the shape, like a lighthouse.</summary>
    public static Coat Bands(params Color[] colors) => new(colors, true);

    /// <summary>Gives the two flat ends a colour of their own.</summary>
    public Coat Capped(Color color) => new(_colors, _changesAlong, color);

    internal Color At(int band, int stripe) => _colors[(_changesAlong ? band : stripe) % _colors.Length];

    internal Color CapAt(int band) => _caps ?? At(band, 0);
}
