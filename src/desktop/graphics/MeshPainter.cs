using Raylib_cs;

namespace Ferrowind.Desktop.Graphics;

/// <summary>Draws the queues of a draw list into the bound frame buffer.</summary>
internal sealed class MeshPainter(TextureCache textures) : IDisposable
{
    // OpenGL calls a clockwise triangle a back face, the engine a front face.
    private const int CullCounterClockwise = 0;
    private const int CullClockwise = 1;

    /// <summary>
    /// A picture is handed to the device in about this many parts as its draws are submitted. Software OpenGL draws nothing
    /// until it is handed the work, so its drawing threads would otherwise wait while the whole picture is listed.
    /// </summary>
    private const int PartsOfAPicture = 4;

    /// <summary>Each hand-over costs about as much as a few thousand vertices, so a small picture goes in fewer parts.</summary>
    private const int LeastVerticesInAPart = 2_000;

    private readonly GpuCopies<Mesh, GpuMesh> _meshes =
        new(mesh => mesh.Version, mesh => new GpuMesh(mesh), (mesh, copy) => copy.Fill(mesh));
    private readonly GpuBuffer _instances = new();
    private readonly SurfaceShaders _surfaces = new(textures);
    private readonly ShaderProgram _depth = new("depth");

    private long _lastPictureVertices;
    private long _handedOverAt;

    /// <summary>The vertices submitted in this picture so far, a measure of its cost that no clock sways.</summary>
    public long VerticesDrawn { get; private set; }

    public void DrawDepth(DrawQueue casters, in View view)
    {
        Rlgl.EnableDepthTest();
        _depth.Use();
        _depth.Set("worldToClip", view.WorldToClip);
        Draw(casters, isShaded: false);
    }

    /// <summary>Draws the list and leaves the state fit for flat pictures: blending on, no depth test, no culling.</summary>
    public void Draw(DrawList list, in Scenery scenery) =>
        Draw(list.Opaque.Instances, list.Opaque.Batches, list.Opaque.LeadingBatches, list.Blended, scenery);

    /// <summary>Draws some of a list's solid things, and then what blends when it is given, as <see cref="Draw(DrawList, in Scenery)"/> does.</summary>
    public void Draw(DrawPart solids, DrawQueue? blended, in Scenery scenery) =>
        Draw(solids.Instances, solids.Batches, solids.LeadingBatches, blended, scenery);

    private void Draw(ReadOnlySpan<Instance> instances, ReadOnlySpan<Batch> batches, int leadingBatches, DrawQueue? blended, in Scenery scenery)
    {
        _surfaces.Begin(scenery);
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        Draw(instances, batches, leadingBatches, isShaded: true);

        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        if (blended is not null)
            Draw(blended, isShaded: true);

        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableVertexArray();
    }

    /// <summary>Frees what no picture drew for a while and starts the count of the next picture.</summary>
    public void EndPicture()
    {
        _meshes.Sweep();
        (_lastPictureVertices, VerticesDrawn, _handedOverAt) = (VerticesDrawn, 0, 0);
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _instances.Dispose();
        _surfaces.Dispose();
        _depth.Dispose();
    }

    private void Draw(DrawQueue queue, bool isShaded) => Draw(queue.Instances, queue.Batches, queue.LeadingBatches, isShaded);

    private void Draw(ReadOnlySpan<Instance> instances, ReadOnlySpan<Batch> batches, int leadingBatches, bool isShaded)
    {
        if (batches.IsEmpty)
            return;

        _instances.Fill(instances);
        for (var i = 0; i < batches.Length; i++)
        {
            var key = batches[i].Key;
            if (isShaded)
                _surfaces.Apply(key.Material, key.ReceivesShadows);

            if (key.Material.IsDoubleSided)
                Rlgl.DisableBackfaceCulling();
            else
                Rlgl.EnableBackfaceCulling();

            Rlgl.SetCullFace(key.IsMirrored ? CullClockwise : CullCounterClockwise);
            VerticesDrawn += _meshes.Of(key.Mesh).Draw(batches[i], _instances);

            // What fills the picture is handed over at once: its pixels are the most work of all, and need few vertices.
            if (i == leadingBatches - 1
                || VerticesDrawn - _handedOverAt >= Math.Max(_lastPictureVertices / PartsOfAPicture, LeastVerticesInAPart))
                HandOver();
        }
    }

    private void HandOver()
    {
        NativeWindow.StartDrawing();
        _handedOverAt = VerticesDrawn;
    }
}
