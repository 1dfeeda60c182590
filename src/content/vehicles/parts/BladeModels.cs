using static Ferrowind.Content.Modelling.Paints;

namespace Ferrowind.Content.Vehicles;

/// <summary>
/// One row of blades for each form and width. The origin is on the ground under the middle of the cutting edge;
/// sub-mesh 0 is the painted frame and sub-mesh 1 the steel.
/// </summary>
public static class BladeModels
{
    public const int WidthCount = 13;

    /// <summary>How far ahead of the vehicle's middle the first row sits.</summary>
    public const float RowOffset = 4.5f;

    private const float NarrowestHalfWidth = 2f;
    private const float WidestHalfWidth = 4.5f;
    private const float BarZ = -1.75f;
    private const float CutterScale = 1.5f;

    private static readonly Mesh[][] Meshes = [.. BladeForms.All.Select(form => Enumerable.Range(0, WidthCount)
        .Select(width => MeshBuilder.Model(b => DrawRow(b, form, HalfWidth(width)))).ToArray())];

    public static int FormCount => Meshes.Length;

    public static float HalfWidth(int width) => float.Lerp(NarrowestHalfWidth, WidestHalfWidth, width / (WidthCount - 1f));

    public static Mesh Get(int form, int width) => Meshes[form][width];

    private static void DrawRow(MeshBuilder b, BladeForm form, float halfWidth)
    {
        b.Box(new(0f, 0.45f, BarZ), new(halfWidth * 2f - 0.2f, 0.3f, 0.28f), form.Frame, 0.07f)
            .Mirrored(b => b
                .Beam(new(0.45f, 0.5f, BarZ - 1f), new(0.6f, 0.45f, BarZ), 0.22f, Charcoal)
                .Box(new(halfWidth - 0.16f, 0.45f, BarZ), new(0.32f, 0.4f, 0.36f), Charcoal, 0.08f));

        // Cutters are stretched a little, so that a whole number of them fills the row exactly.
        var count = (int)MathF.Round(halfWidth * 2f / (form.Pitch * CutterScale));
        var pitch = halfWidth * 2f / count;
        var outermost = new Vector3(halfWidth - pitch / 2f, 0f, 0f);

        b.Row(-outermost, outermost, count, (b, _) => b
            .Block(new(0f, 0.46f, BarZ), new(0.16f, 0.33f, 0.32f), Charcoal)
            .At(Vector3.Zero, Vector3.Zero, new Vector3(pitch / form.Pitch, 1.25f, CutterScale), b => b
                .InSubMesh(1, form.DrawSteel)
                .InSubMesh(0, b => form.DrawMount?.Invoke(b, form.Frame))));
    }
}
