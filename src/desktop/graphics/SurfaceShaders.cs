/*
 * Turns a material into the graphics state for drawing it: a shader variant, bound textures and
 * uniforms. Begin takes the view, light and shadows and must come before the Apply calls that draw
 * with them. Apply derives the variant from the material, and Use compiles it if it is new and
 * hands it the scenery on its first use since Begin. Compiled programs outlive Begin and are kept
 * until Dispose.
 */
using Raylib_cs;

namespace Ferrowind.Desktop.Graphics;

/// <summary>The variants of the surface shader, each compiled when first needed, and the uniforms that they read.</summary>
internal sealed class SurfaceShaders(TextureCache textures) : IDisposable
{
    private const int ShadowSlot = 1;
    private const int FlowSlot = 2;
    private const int NoiseSlot = 3;

    /// <summary>How many shadow texels a point is lifted off its surface, so that the surface does not shade itself.</summary>
    private const float ShadowOffset = 1.6f;

    private readonly Dictionary<Variant, ShaderProgram> _programs = [];
    private readonly HashSet<ShaderProgram> _prepared = [];
    private Scenery _scenery;
    private (Material, bool)? _applied;

    /// <summary>
    /// Forgetting the applied material matters as much as clearing the prepared programs: otherwise
    /// an Apply of the same material would return early and draw with the former view and light.
    /// Slot 0 is made active again because Apply binds the main texture to whichever slot is
    /// active.
    /// </summary>
    public void Begin(in Scenery scenery)
    {
        (_scenery, _applied) = (scenery, null);
        _prepared.Clear();

        Rlgl.ActiveTextureSlot(ShadowSlot);
        Rlgl.EnableTexture(scenery.Shadows?.Map.TextureId ?? 0);
        Rlgl.ActiveTextureSlot(0);
    }

    public void Apply(Material material, bool receivesShadows)
    {
        if (_applied == (material, receivesShadows))
            return;

        _applied = (material, receivesShadows);
        var isSea = material.Shading is Shading.Water or Shading.Foam;
        var isShadowed = receivesShadows && _scenery.Shadows.HasValue && material.Shading != Shading.Unlit;
        if ((isSea ? Ripples.Texture : material.MainTexture) is { } texture)
            Rlgl.EnableTexture(textures.IdOf(texture));

        var isTextured = !isSea && material.MainTexture is not null;
        var isLit = material.Shading == Shading.Lit;
        // A flow map counts only along with a main texture, and gloss, metal and emission only
        // when lit. So an unlit material with a gloss of 0.5 needs no other program than the same
        // one with a gloss of 0.
        var variant = new Variant(material.Shading, isTextured, isShadowed, isTextured && material.FlowMap is not null, material.Noise is not null)
        {
            IsGlossy = isLit && material.Gloss != 0f,
            IsMetallic = isLit && material.Metal != 0f,
            IsGlowing = isLit && material.Emission is not { R: 0f, G: 0f, B: 0f },
        };
        var program = Use(variant);
        if (variant.IsFlowing)
            Bind(program, "flowMap", FlowSlot, material.FlowMap!);
        if (variant.IsDissolving)
            Bind(program, "noise", NoiseSlot, material.Noise!);

        var (scale, offset) = (material.TextureScale, material.TextureOffset);
        program.Set("color", material.Color.ToVector());
        // Whole repeats are dropped from the offset, which keeps it small however far a texture
        // scrolls: 37.25 becomes 0.25, and -1.25 becomes -0.25.
        program.Set("textureTransform", new Vector4(scale, offset.X % 1f, offset.Y % 1f));
        program.SetRgb("emission", material.Emission);
        program.Set("gloss", material.Gloss);
        program.Set("metal", material.Metal);
        program.Set("covering", material.Blending == Blending.Additive ? 0f : 1f);
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
            program.Dispose();
    }

    /// <summary>
    /// The slot is made active before IdOf runs, since an upload leaves the active slot without a
    /// texture and would otherwise unbind the main one from slot 0.
    /// </summary>
    private void Bind(ShaderProgram program, string sampler, int slot, Texture texture)
    {
        program.Set(sampler, slot);
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(textures.IdOf(texture));
        Rlgl.ActiveTextureSlot(0);
    }

    private ShaderProgram Use(Variant variant)
    {
        if (!_programs.TryGetValue(variant, out var program))
            _programs[variant] = program = new ShaderProgram("surface", variant.Defines());

        program.Use();
        if (_prepared.Add(program))
            SetScenery(program);

        return program;
    }

    private void SetScenery(ShaderProgram program)
    {
        // The haze is a plane whose dot product with a point (x, y, z, 1) is 0 at HazeStart and 1
        // at HazeEnd: with 20 and 60, a point at depth 40 gets 0.5.
        var (view, lighting, seconds, isHazy, shadows) = _scenery;
        var haze = new Vector4(view.Forward, view.DepthOf(Vector3.Zero) - lighting.HazeStart)
            / (lighting.HazeEnd - lighting.HazeStart);

        program.Set("worldToClip", view.WorldToClip);
        // The fourth component tells a direction from a position: 0 for an orthographic view,
        // which sees every point along the same direction, and 1 for an eye that stands in the
        // world.
        program.Set("eye", view.IsOrthographic ? new Vector4(-view.Forward, 0f) : new Vector4(view.Position, 1f));
        program.Set("toSun", -lighting.SunDirection.Normalized);
        program.SetRgb("sunColor", lighting.SunColor);
        program.SetRgb("skyColor", lighting.SkyColor);
        program.SetRgb("groundColor", lighting.GroundColor);
        program.SetRgb("hazeColor", lighting.HazeColor);
        program.Set("hazePlane", isHazy ? haze : Vector4.Zero);
        program.Set("seconds", seconds);

        if (shadows is { } sun)
        {
            program.Set("shadowMap", ShadowSlot);
            program.Set("worldToSun", sun.View.WorldToClip);
            // A texel is measured in the world, so a view 96 wide on a map of 2048 gives about
            // 0.047, and an offset of 0.075.
            program.Set("shadowOffset", sun.Texel * ShadowOffset);
        }
    }

    private readonly record struct Variant(Shading Shading, bool IsTextured, bool IsShadowed, bool IsFlowing, bool IsDissolving)
    {
        /// <summary>Whether the surface shows highlights and a rim, which the other variants leave out.</summary>
        public bool IsGlossy { get; init; }

        public bool IsMetallic { get; init; }

        public bool IsGlowing { get; init; }

        public IEnumerable<string> Defines()
        {
            // Upper case is taken invariantly, since a Turkish culture would give the i of Lit a
            // dotted capital and so another define.
            yield return Shading.ToString().ToUpperInvariant();

            if (IsTextured)
                yield return "TEXTURED";

            if (IsShadowed)
                yield return "SHADOWED";

            if (IsFlowing)
                yield return "FLOWING";

            if (IsDissolving)
                yield return "DISSOLVING";

            if (IsGlossy)
                yield return "GLOSSY";

            if (IsMetallic)
                yield return "METALLIC";

            if (IsGlowing)
                yield return "GLOWING";
        }
    }
}
