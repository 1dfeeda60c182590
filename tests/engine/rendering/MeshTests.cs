namespace Ferrowind.Engine.Tests.Rendering;

public sealed class MeshTests
{
    private static readonly Vector3[] ClockwiseFromAbove = [Vector3.Zero, Vector3.UnitZ, Vector3.UnitX];

    [Fact]
    public void RefillingRaisesTheVersionAndMakesNoGarbage()
    {
        var mesh = Fill(new Mesh());
        var version = mesh.Version;

        var before = GC.GetAllocatedBytesForCurrentThread();
        mesh.Clear();
        Fill(mesh);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(mesh.Version > version);
        Assert.Equal(Vector3.UnitY, mesh.Normals[0]);
    }

    [Fact]
    public void CombiningKeepsSubMeshesApartAndMirroredPartsFacingOutward()
    {
        var part = Fill(new Mesh());
        var mirror = Matrix4x4.CreateScale(-1f, 1f, 1f) * Matrix4x4.CreateTranslation(0f, 2f, 0f);

        var combined = Mesh.Combine((part, Matrix4x4.Identity), (part, mirror));
        combined.RecalculateNormals();

        Assert.Equal([0, 6], [combined.GetTriangles(0).Length, combined.GetTriangles(1).Length]);
        Assert.All(combined.Normals.ToArray(), normal => Assert.Equal(Vector3.UnitY, normal));
        Assert.Equal(new Bounds(new Vector3(-1f, 0f, 0f), new Vector3(1f, 2f, 1f)), combined.Bounds);
    }

    [Fact]
    public void ADeferredMeshIsBuiltOnceWhenFirstRead()
    {
        var builds = 0;
        var mesh = Mesh.Deferred(() =>
        {
            Interlocked.Increment(ref builds);
            return Fill(new Mesh());
        });
        Assert.Equal(0, builds);

        Parallel.For(0, 8, _ => Assert.Equal(3, mesh.VertexCount));
        Assert.Equal(1, builds);
    }

    private static Mesh Fill(Mesh mesh)
    {
        mesh.SetPositions(ClockwiseFromAbove);
        mesh.SetTriangles([0, 1, 2], subMesh: 1);
        mesh.RecalculateNormals();
        return mesh;
    }
}
