/*
 * Cuts a slab of terrain with rotated rectangles and checks its area, walls, progress and saved
 * blocks, then tests the simplification of outlines and the building of meshes on their own. Slab
 * is both the owner of the terrain and the clip that is handed to it: Cut stores a shape, and the
 * terrain fetches it back through the IClip methods. Outlines are in integers, 100,000 to the
 * unit, so areas in them are divided by 1e10.
 */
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

        // The top is two triangles, or 6 indices, and each wall adds 6 more. Block 5 lies inside,
        // 4 on an edge, and 0 and 15 at corners.
        Assert.Equal(6 + 6 * walls, slab.Meshes[block].GetTriangles().Length);
        Assert.Equal(0, slab.Terrain.CurrentProgress);
    }

    [Fact]
    public void ACutInsideABlockLeavesAHoleWithWalls()
    {
        using var slab = new Slab();

        slab.Cut(new(3f, 3f), new(1f, 0.5f));

        // The slab's 8 by 8 units less a hole of 1 by 0.5 leave 63.5.
        Assert.Equal(63.5f, slab.TopArea, 0.001f);
        // The hole lies wholly within block 5, so no other block may be reported for saving.
        Assert.Equal([5], slab.Saved.Keys);
        Assert.Equal(DestructibleTerrainImpl.Depth, slab.Meshes[5].Bounds.Size.Z);
        Assert.Equal(0, slab.Terrain.CurrentProgress);
    }

    [Fact]
    public void AnyCutsLeaveTheRightAreaRestoreAlikeAndEndAtFullProgress()
    {
        // Positions and sizes are in hundredths of a unit and turns in degrees; a half turn maps a
        // rectangle onto itself, so 179 is enough.
        var anyCut = Gen.Select(Gen.Int[0, 800], Gen.Int[0, 800], Gen.Int[30, 400], Gen.Int[30, 270], Gen.Int[0, 179]);

        anyCut.Array[1, 15].Sample(iter: 150, threads: 1, assert: cuts =>
        {
            using var slab = new Slab();
            // The same cuts are taken from a plain 8 by 8 square by Clipper, which gives the area
            // to expect without the terrain's own blocks and simplification.
            Paths64 left = [new Rect64(0, 0, 800_000, 800_000).AsPath()];
            foreach (var (x, y, width, length, turn) in cuts)
                left = Clipper.Difference(left, [slab.Cut(new Vector2(x, y) / 100f, new Vector2(width, length) / 100f, turn)],
                    FillRule.NonZero);

            // The tolerance leaves room for what simplification shifts over up to 15 cuts.
            Assert.Equal(Clipper.Area(left) / 1e10, slab.TopArea, 0.15);

            // Blocks that were never cut are not in Saved and stay as they are in the fresh
            // terrain.
            var restored = Slab.NewTerrain();
            foreach (var part in slab.Saved.Values)
                restored.RestoreTerrainPart(part.ToPolygons(), part.BlockNumber);
            Assert.InRange(restored.CurrentProgress - slab.Terrain.CurrentProgress, -3, 3);

            // Reaches from -0.5 to 8.5 on both axes, so nothing may be left whatever the random
            // cuts were.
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

        // The point 795, 400 is 5 off the line between its neighbours, under the Epsilon of 10,
        // and goes; 400, 700 is 100 off and stays. The point 400, 0 bends nothing but lies on the
        // block's border, where dropping it could open a gap to the neighbour.
        simplification.Execute(Clipper.MakePath((int[])[0, 0, 400, 0, 800, 0, 795, 400, 800, 800, 400, 700, 0, 800]), kept);

        Assert.Equal(Clipper.MakePath((int[])[0, 0, 400, 0, 800, 0, 800, 800, 400, 700, 0, 800]), kept);
    }

    /// <summary>What cuts left of a block: outlines that touch themselves, or nearly.</summary>
    public static TheoryData<long[], long, long> NarrowGround => new()
    {
        // A neck 1.6 mm wide beside a bend 1.9 cm off its chord: straightening the bend crosses the neck.
        {
            [
                340_697, 613_839, 388_080, 686_803, 400_000, 679_062, 400_000, 800_000, 200_000, 800_000, 200_000, 629_820,
                286_070, 690_087, 329_988, 627_364, 332_351, 627_824, 333_382, 622_517, 349_149, 600_000, 362_007, 600_000,
            ],
            200_000, 600_000
        },
        // A corner of ground that meets the rest at one point of the block's side.
        {
            [
                200_000, 444_394, 279_458, 500_031, 349_500, 400_000, 400_000, 400_000, 400_000, 600_000, 200_000, 600_000,
                200_000, 400_000, 231_085, 400_000,
            ],
            200_000, 400_000
        },
    };

    [Theory]
    [MemberData(nameof(NarrowGround))]
    public void GroundThatTouchesItselfIsToppedOnce(long[] outline, long left, long bottom)
    {
        Paths64 ground = [Clipper.MakePath(outline)];
        // The block is 2 units square, and bends of up to 2 cm may be straightened.
        var simplification = new BlockSimplification
        {
            Epsilon = 2_000,
            CurrentLowerPoint = new(left, bottom),
            CurrentUpperPoint = new(left + 200_000, bottom + 200_000),
        };
        var (kept, mesh) = (new Paths64(), new Mesh());

        new BlockMeshBuilder(simplification, new Vector2(8f), DestructibleTerrainImpl.Depth).Build(ground, kept, mesh);

        // Straightening the bend takes 0.003 m²; a false ear added 0.24 m².
        Assert.Equal(Clipper.Area(ground) / 1e10, AreaOfTop(mesh), 0.005);
        // Overlapping outlines would count twice in the plain sum but once in the union, so equal
        // areas mean the kept ones do not overlap.
        Assert.Equal(Clipper.Area(Clipper.Union(kept, FillRule.NonZero)), Clipper.Area(kept));
    }

    /// <summary>Overlapping and overturned triangles count too, so either fault shows as too much.</summary>
    private static float AreaOfTop(Mesh mesh) => mesh.GetTriangles().ToArray().Select(index => mesh.Positions[index].XY).Chunk(3)
        .Sum(corners => MathF.Abs(VectorEx.Cross(corners[1] - corners[0], corners[2] - corners[0])) / 2f);

    private sealed class Slab : IClip, IDisposable
    {
        private readonly Stage _stage = new();
        private readonly Transform _root = SceneObject.Create("Slab").Transform;
        private Path64 _shape = [];

        public Slab()
        {
            Terrain = NewTerrain(_root);
            // Keyed by block number, so a later cut replaces the block's earlier record and Saved
            // holds its latest state.
            Terrain.OnNeedSaving += (block, _) => Saved[block.Number] = DestructibleTerrainPartSave.Of(block.Polygons, block.Number);
        }

        public DestructibleTerrain Terrain { get; }

        public Dictionary<int, DestructibleTerrainPartSave> Saved { get; } = [];

        public Mesh[] Meshes => [.. _root.SceneObject.GetComponentsInChildren<MeshFilter>().Select(filter => filter.Mesh!)];

        /// <summary>
        /// Walls run along the depth axis and have no area in XY, so the whole mesh can be summed
        /// without sorting out the top.
        /// </summary>
        public float TopArea => Meshes.Sum(AreaOfTop);

        public static DestructibleTerrain NewTerrain(Transform? root = null)
        {
            var settings =
                new DestructibleTerrainSettings { BlockSize = 2f, SimplifyEpsilonPercent = 1f, ResolutionX = 4, ResolutionY = 4 };
            return new DestructibleTerrainImpl.Factory(settings, new DestructibleBlockImpl.Factory())
                .Create(root ?? SceneObject.Create("Slab").Transform, power: 0, number: 0, new Material());
        }

        public Path64 Cut(Vector2 center, Vector2 size, float turn = 0f)
        {
            // Scaling comes before the turn, or the rectangle would be skewed. The corners are at
            // plus and minus 1, hence half the size: 1 by 0.5 around 3, 3 reaches from 2.5, 2.75
            // to 3.5, 3.25.
            var placement = Matrix3x2.CreateScale(size / 2f) * Matrix3x2.CreateRotation(float.DegreesToRadians(turn));
            Vector2[] corners = [new(-1f, -1f), new(1f, -1f), new(1f, 1f), new(-1f, 1f)];
            // Must be set before ExecuteClip, since GetVertices returns this field. The caller
            // gets the same integer path and can repeat the cut exactly.
            _shape = [.. corners.Select(corner => (center + Vector2.Transform(corner, placement)).ToVector2i())];
            Terrain.ExecuteClip(this);
            return _shape;
        }

        /// <summary>
        /// Covers far more than the slab, and the overlap check below accepts each block, so it is
        /// the exact clipping that decides which blocks change.
        /// </summary>
        public ClipBounds GetBounds() => new(new Vector2(-5f), new Vector2(50f));

        public Path64 GetVertices() => _shape;

        public bool CheckBlockOverlapping(Vector2 blockCenter, float blockSize) => true;

        public void Dispose() => _stage.Dispose();
    }
}
