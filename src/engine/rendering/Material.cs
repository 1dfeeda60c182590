namespace Ferrowind.Engine.Rendering;

/// <summary>
/// The look of a surface: colour × texture × vertex colour. A lit face that points up shows about that very colour.
/// </summary>
public sealed class Material
{
    public const string MainTextureProperty = "_MainTex";
    public const string LongMainTextureProperty = "_MainTexture";
    public const string FlowMapProperty = "_FlowMap";
    public const string NoiseProperty = "_Noise";

    private Dictionary<string, Color>? _namedColors;

    public string Name { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    public Texture? MainTexture { get; set; }

    /// <summary>Pushes the main texture's picture along the red and green of this one, over and over: for crackling light.</summary>
    public Texture? FlowMap { get; set; }

    /// <summary>Eats the surface away where this one's red lies below the fading of the surface's alpha: for bursts that dissolve.</summary>
    public Texture? Noise { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    public Shading Shading { get; set; }

    public Blending Blending { get; set; }

    /// <summary>The strength of the sun's highlight and of the rim of sky light, from 0 (chalk) to 1 (lacquer).</summary>
    public float Gloss { get; set; } = 0.25f;

    /// <summary>How much the surface mirrors sky and ground in its own colour, from 0 to 1.</summary>
    public float Metal { get; set; }

    /// <summary>Light that the surface gives off.</summary>
    public Color Emission { get; set; } = Color.Black;

    public bool IsDoubleSided { get; set; }

    /// <summary>
    /// Surfaces that blend are drawn by rising order, and within one order from far to near. Marks on the ground go below 0.
    /// </summary>
    public int Order { get; set; }

    /// <summary>A colour kept with the material for the game to read. One that was never set is the main colour.</summary>
    public Color this[string name]
    {
        get => _namedColors?.GetValueOrDefault(name, Color) ?? Color;
        set => (_namedColors ??= [])[name] = value;
    }

    /// <summary>
    /// The texture under a shader property's name: "_MainTex" or "_MainTexture" (the main texture), "_FlowMap" or "_Noise".
    /// </summary>
    public Texture? GetTexture(string property) => property switch
    {
        MainTextureProperty or LongMainTextureProperty => MainTexture,
        FlowMapProperty => FlowMap,
        NoiseProperty => Noise,
        _ => throw UnknownProperty(property),
    };

    /// <inheritdoc cref="GetTexture"/>
    public void SetTexture(string property, Texture? texture)
    {
        switch (property)
        {
            case MainTextureProperty or LongMainTextureProperty:
                MainTexture = texture;
                break;
            case FlowMapProperty:
                FlowMap = texture;
                break;
            case NoiseProperty:
                Noise = texture;
                break;
            default:
                throw UnknownProperty(property);
        }
    }

    /// <summary>An unlit, double-sided material that blends: for particles, lines, labels and marks on the ground.</summary>
    public static Material Overlay(Color color, Texture? texture = null, Blending blending = Blending.Transparent) =>
        new() { Color = color, MainTexture = texture, Blending = blending, Shading = Shading.Unlit, IsDoubleSided = true };

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy._namedColors = _namedColors is null ? null : new(_namedColors);
        return copy;
    }

    private static ArgumentException UnknownProperty(string property) =>
        new($"The surface shader has no texture named '{property}'.", nameof(property));
}
