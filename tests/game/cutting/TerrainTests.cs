using Clipper2Lib;
using CsCheck;

namespace Ferrowind.Game.Tests.Cutting;

/// <summary>One slab of 4 × 4 blocks, each 2 units square, on a bare stage.</summary>
public sealed class TerrainTests
{
    [Theory]
    [InlineData(5, 0)]
    [InlineData(4, 1)]
    [InlineData(0, 2)]
    [InlineData(15, 2)]
    public void OnlyTheOutsideOfAFreshSlabHasWalls(int block, int walls)
    {
        using var slab = new Slab();

        Assert.Equal(6 + 6 * walls, slab.Meshes[block].GetTriangles().Length);
        Assert.Equal(0, slab.Terrain.CurrentProgress);
    }

    [Fact]
    public void ACutInsideABlockLeavesAHoleWithWalls()
    {
        using var slab = new Slab();

        slab.Cut(new(3f, 3f), new(1f, 0.5f));

        Assert.Equal(63.5f, slab.TopArea, 0.001f);
        Assert.Equal([5], slab.Saved.Keys);
        Assert.Equal(DestructibleTerrainImpl.Depth, slab.Meshes[5].Bounds.Size.Z);
        Assert.Equal(0, slab.Terrain.CurrentProgress);
    }

    [Fact]
    public void AnyCutsLeaveTheRightAreaRestoreAlikeAndEndAtFullProgress()
    {
        var anyCut = Gen.Select(Gen.Int[0, 800], Gen.Int[0, 800], Gen.Int[30, 400], Gen.Int[30, 270], Gen.Int[0, 179]);

        anyCut.Array[1, 15].Sample(iter: 150, threads: 1, assert: cuts =>
        {
            using var slab = new Slab();
            Paths64 left = [new Rect64(0, 0, 800_000, 800_000).AsPath()];
            foreach (var (x, y, width, length, turn) in cuts)
                left = Clipper.Difference(left, [slab.Cut(new Vector2(x, y) / 100f, new Vector2(width, length) / 100f, turn)],
                    FillRule.NonZero);

            Assert.Equal(Clipper.Area(left) / 1e10, slab.TopArea, 0.15);

            var restored = Slab.NewTerrain();
            foreach (var part in slab.Saved.Values)
                restored.RestoreTerrainPart(part.ToPolygons(), part.BlockNumber);
            Assert.InRange(restored.CurrentProgress - slab.Terrain.CurrentProgress, -3, 3);

            slab.Cut(new(4f, 4f), new(9f, 9f));
            Assert.Equal(4096, slab.Terrain.CurrentProgress);
            Assert.Equal(0f, slab.TopArea);
        });
    }

    [Fact]
    public void SimplificationDropsSlightBendsButNoneAtASharedBorder()
    {
        var simplification =
            new BlockSimplification { Epsilon = 10, CurrentLowerPoint = new(0, 0), CurrentUpperPoint = new(1000, 1000) };
        var kept = new Path64();

        simplification.Execute(Clipper.MakePath((int[])[0, 0, 400, 0, 800, 0, 795, 400, 800, 800, 400, 700, 0, 800]), kept, []);

        Assert.Equal(Clipper.MakePath((int[])[0, 0, 400, 0, 800, 0, 800, 800, 400, 700, 0, 800]), kept);
    }

    private sealed class Slab : IClip, IDisposable
    {
        private readonly Stage _stage = new();
        private readonly Transform _root = SceneObject.Create("Slab").Transform;
        private Path64 _shape = [];

        public Slab()
        {
            Terrain = NewTerrain(_root);
            Terrain.OnNeedSaving += (block, _) => Saved[block.Number] = DestructibleTerrainPartSave.Of(block.Polygons, block.Number);
        }

        public DestructibleTerrain Terrain { get; }

        public Dictionary<int, DestructibleTerrainPartSave> Saved { get; } = [];

        public Mesh[] Meshes => [.. _root.SceneObject.GetComponentsInChildren<MeshFilter>().Select(filter => filter.Mesh!)];

        /// <summary>Overlapping and overturned triangles count too, so either fault shows as too much.</summary>
        public float TopArea => Meshes.Sum(mesh => mesh.GetTriangles().ToArray().Select(index => mesh.Positions[index].XY).Chunk(3)
            .Sum(corners => MathF.Abs(VectorEx.Cross(corners[1] - corners[0], corners[2] - corners[0])) / 2f));

        public static DestructibleTerrain NewTerrain(Transform? root = null)
        {
            var settings =
                new DestructibleTerrainSettings { BlockSize = 2f, SimplifyEpsilonPercent = 1f, ResolutionX = 4, ResolutionY = 4 };
            return new DestructibleTerrainImpl.Factory(settings, new DestructibleBlockImpl.Factory())
                .Create(root ?? SceneObject.Create("Slab").Transform, power: 0, number: 0, new Material());
        }

        public Path64 Cut(Vector2 center, Vector2 size, float turn = 0f)
        {
            var placement = Matrix3x2.CreateScale(size / 2f) * Matrix3x2.CreateRotation(float.DegreesToRadians(turn));
            Vector2[] corners = [new(-1f, -1f), new(1f, -1f), new(1f, 1f), new(-1f, 1f)];
            _shape = [.. corners.Select(corner => (center + Vector2.Transform(corner, placement)).ToVector2i())];
            Terrain.ExecuteClip(this);
            return _shape;
        }

        public ClipBounds GetBounds() => new(new Vector2(-5f), new Vector2(50f));

        public Path64 GetVertices() => _shape;

        public bool CheckBlockOverlapping(Vector2 blockCenter, float blockSize) => true;

        public void Dispose() => _stage.Dispose();
    }
}
