/*
 * Checks the engine's mesh: reuse of its buffers, combining, building on first read or ahead of
 * it, and clustering into a coarser copy. Fill makes a one-triangle mesh with an empty sub-mesh 0
 * for the four simpler tests. Tiles and Roof build the larger shapes for the two clustering tests,
 * with seams where neighbouring faces share no vertices.
 */
namespace Ferrowind.Engine.Tests.Rendering;

public sealed class MeshTests
{
    /// <summary>
    /// The cross product of the first two edges, Z by X, is +Y, so normals recalculated from this
    /// winding must point up.
    /// </summary>
    private static readonly Vector3[] ClockwiseFromAbove = [Vector3.Zero, Vector3.UnitZ, Vector3.UnitX];

    [Fact]
    public void RefillingRaisesTheVersionAndMakesNoGarbage()
    {
        var mesh = Fill(new Mesh());
        var version = mesh.Version;

        // The first Fill has already grown the buffers, so from here a single byte allocated on
        // this thread fails the test.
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
        // The scale applies first, so the corner at x 1 goes to x -1 and then up to y 2. Mirroring
        // reverses the winding, so unless Combine turns the triangles round, their recalculated
        // normals would point down.
        var mirror = Matrix4x4.CreateScale(-1f, 1f, 1f) * Matrix4x4.CreateTranslation(0f, 2f, 0f);

        var combined = Mesh.Combine((part, Matrix4x4.Identity), (part, mirror));
        combined.RecalculateNormals();

        // Sub-mesh 0 is empty in both parts; sub-mesh 1 takes one triangle from each, 2 × 3 = 6
        // indices.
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

    /// <summary>
    /// Cells of 0.25 make a 5 × 5 grid, as coordinate 1 falls into a fifth cell. Mixed paints
    /// therefore allow 25 vertices, and black and white kept apart allow 50. A step of 0.5
    /// separates the two, a step of 2 mixes them.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 50, true)]
    [InlineData(2f, 25, false)]
    public void AClusteredCopyKeepsTheShapeToACellTheSubMeshesAndApartColours_AndLosesWhatIsSmallerThanOne(
        float colorStep, int mostVertices, bool keepsPaints)
    {
        var tiles = Tiles(16);

        var coarse = tiles.Clustered(0.25f, colorStep);

        Assert.InRange(coarse.VertexCount, 9, mostVertices);
        Assert.True(Vector3.LessThanOrEqualAll(tiles.Bounds.Min, coarse.Bounds.Min));
        Assert.True(Vector3.LessThanOrEqualAll(coarse.Bounds.Max, tiles.Bounds.Max));
        // The tiles are flat, so Y is set to 1 to let X and Z decide.
        Assert.True(Vector3.GreaterThanAll(coarse.Bounds.Size with { Y = 1f }, new Vector3(0.75f)));
        Assert.All(coarse.Normals.ToArray(), normal => Assert.Equal(Vector3.UnitY, normal));

        // The far corner's cell holds one vertex alone, which keeps its own colour.
        var interior = coarse.Colors.ToArray().Where((_, i) => Vector3.Distance(coarse.Positions[i], new Vector3(1f, 0f, 1f)) > 0.1f);
        Assert.All(interior, color => Assert.Equal(keepsPaints, color.R is 0f or 1f));
        for (var subMesh = 0; subMesh < 2; subMesh++)
        {
            var triangles = coarse.GetTriangles(subMesh).ToArray();
            Assert.NotEmpty(triangles);
            Assert.All(triangles.Chunk(3), corners => Assert.Equal(3, corners.Distinct().Count()));
        }

        // One cell of 2 swallows the whole square, so every triangle collapses.
        Assert.Empty(tiles.Clustered(2f, colorStep).GetTriangles().ToArray());
    }

    /// <summary>
    /// At -1 even normals a right angle apart are joined. At 0.97, about 14 degrees, the 4 degree
    /// bend within a slope (cosine 0.997) is joined while the two slopes (cosine 0) stay separate.
    /// </summary>
    [Theory]
    [InlineData(-1f, 1)]
    [InlineData(0.97f, 2)]
    public void AClusteredCopyKeepsAHardEdgeWhereItIsAskedTo_AndJoinsTheGentleBendsOfASurface(float creaseCosine, int normalsAtRidge)
    {
        var roof = Roof();

        var coarse = roof.Clustered(0.25f, 1f / 32f, creaseCosine);

        // The slopes bend gently near the ridge, which is joined either way; the ridge's right angle only at -1.
        var ridge = coarse.Positions.ToArray().Index().Where(entry => entry.Item.Y > 0.25f).Select(entry => coarse.Normals[entry.Index]);
        var normals = ridge.Distinct().ToArray();
        Assert.Equal(normalsAtRidge, normals.Length);
        Assert.All(normals, normal => Assert.True(
            normalsAtRidge == 1 ? Vector3.Dot(normal, Vector3.UnitY) > 0.999f : MathF.Abs(Vector3.Dot(normal, Slope(MathF.Sign(normal.X)))) > 0.98f,
            $"{normal}"));
        Assert.NotEmpty(coarse.GetTriangles().ToArray());
    }

    private static Vector3 Slope(float side) => Vector3.Normalize(new Vector3(side, 1f, 0f));

    /// <summary>
    /// Two slopes that meet at a right angle along a ridge in one cell of a quarter's grid, each with vertices of its own
    /// there, bent by a few degrees at a point in the same cell; their feet lie in the cells to either side.
    /// </summary>
    private static Mesh Roof()
    {
        List<Vector3> positions = [], normals = [];
        foreach (var side in (float[])[-1f, 1f])
        {
            var bent = Vector3.Normalize(Vector3.Lerp(Slope(side), Vector3.UnitY, 0.1f));
            // Run is the distance out and down from the ridge. Runs 0 and 0.05 stay between 0.25
            // and 0.5 in both X and Y, which is one cell; run 0.3 lands at x 0.075 or 0.675 and y
            // 0.15, outside it.
            foreach (var (run, normal) in (ReadOnlySpan<(float, Vector3)>)[(0f, Slope(side)), (0.05f, bent), (0.3f, Slope(side))])
            {
                foreach (var z in (float[])[0f, 0.3f])
                {
                    positions.Add(new Vector3(0.375f + side * run, 0.45f - run, z));
                    normals.Add(normal);
                }
            }
        }

        var roof = new Mesh();
        roof.SetPositions([.. positions]);
        roof.SetNormals([.. normals]);
        // Each side adds six vertices, two per run, so 0 to 5 are one slope and 6 to 11 the other,
        // and no triangle joins them.
        roof.SetTriangles([0, 1, 3, 0, 3, 2, 2, 3, 5, 2, 5, 4, 6, 9, 7, 6, 8, 9, 8, 11, 9, 8, 10, 11]);
        return roof;
    }

    /// <summary>A unit square of flat tiles, each with corners of its own, chequered black and white, its halves in two sub-meshes.</summary>
    private static Mesh Tiles(int across)
    {
        var (positions, colors) = (new List<Vector3>(), new List<Color>());
        var halves = new List<int>[] { [], [] };
        for (var row = 0; row < across; row++)
        {
            for (var column = 0; column < across; column++)
            {
                var first = positions.Count;
                foreach (var (x, z) in new[] { (0, 0), (0, 1), (1, 1), (1, 0) })
                {
                    positions.Add(new Vector3(column + x, 0f, row + z) / across);
                    colors.Add((row + column) % 2 == 0 ? Color.White : Color.Black);
                }

                // With 16 across, column 7 gives 14 / 16 = 0 and column 8 gives 16 / 16 = 1, so
                // the split falls in the middle.
                halves[column * 2 / across].AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
            }
        }

        var tiles = new Mesh();
        tiles.SetPositions([.. positions]);
        tiles.SetColors([.. colors]);
        tiles.SetTriangles([.. halves[0]]);
        tiles.SetTriangles([.. halves[1]], subMesh: 1);
        tiles.RecalculateNormals();
        return tiles;
    }

    [Fact]
    public void APreparedMeshIsBuiltBeforeAnyoneReadsItAndReadsTheSame()
    {
        using var built = new ManualResetEventSlim();
        var mesh = Mesh.Deferred(() =>
        {
            built.Set();
            return Fill(new Mesh());
        }).Prepared();

        // Waiting before the first read shows that Prepared started the build and not the reads
        // below.
        Assert.True(built.Wait(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken));
        Assert.Equal(ClockwiseFromAbove, mesh.Positions.ToArray());
        Assert.Equal([0, 1, 2], mesh.GetTriangles(1).ToArray());
    }

    private static Mesh Fill(Mesh mesh)
    {
        mesh.SetPositions(ClockwiseFromAbove);
        mesh.SetTriangles([0, 1, 2], subMesh: 1);
        mesh.RecalculateNormals();
        return mesh;
    }
}
