/*
 * Checks the geometry that the code builds for the game. Basic solids are measured by volume,
 * which reveals holes and triangles that face the wrong way. Scenery and buildings are followed
 * down their chain of simpler copies for small sizes, and vehicle parts are checked for room, cost
 * and width.
 */
namespace Ferrowind.Game.Tests.Models;

public sealed class ModelTests
{
    /// <summary>
    /// A U-shaped outline: 3 by 2 less a notch of 1 by 1 is an area of 5, so a depth of 2 gives the
    /// volume of 10 expected below.
    /// </summary>
    private static readonly Vector2[] Horseshoe =
        [new(0f, 0f), new(3f, 0f), new(3f, 2f), new(2f, 2f), new(2f, 1f), new(1f, 1f), new(1f, 2f), new(0f, 2f)];

    /// <summary>
    /// Volumes follow from the measures. Four sides at radius 1 make a square with a diagonal of 2
    /// and an area of 2, so the tube of length 3 holds 6, and the cone, whose axis (1, -2, 2) is 3
    /// long, holds 2 * 3 / 3 = 2.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["block"] = (b => b.Block(Vector3.One, new(1f, 2f, 3f), Color.White), 6f),
        ["bevelled box"] = (b => b.Box(Vector3.One, new(2f), Color.White, 0.1f), 7.885f),
        ["concave profile"] = (b => b.Profile(Vector3.One, Horseshoe, 2f, Color.White), 10f),
        ["reversed outline"] = (b => b.Extrude(Vector3.One, [.. Enumerable.Reverse(Horseshoe)], 2f, Color.White), 10f),
        ["slanted cone"] = (b => b.Cone(Vector3.Zero, new(1f, -2f, 2f), 1f, Color.White, sides: 4), 2f),
        ["tube"] = (b => b.Tube([Vector3.Zero, Vector3.Up, Vector3.Up * 3f], 1f, Color.White, sides: 4), 6f),
        ["torus"] = (b => b.Torus(Vector3.Zero, Vector3.Right, 2f, 1f, Color.White, sides: 4), 22.627f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ASolidAndItsMirrorImageAreClosedAndFaceOutward(string name)
    {
        var mesh = MeshBuilder.Model(b => b.Mirrored(b => b.At(new(5f, 1f, 2f), Solids[name].Draw)));
        var volume = 0f;

        foreach (var corners in mesh.GetTriangles().ToArray().Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            var area = Vector3.Cross(b - a, c - a);
            // Adds the signed volume of the tetrahedron between the origin and the triangle. Over
            // a closed surface the sum is the volume wherever the solid stands.
            volume += Vector3.Dot(a, area) / 6f;
            // The normals must agree with the winding; a triangle without area fails too, as its
            // product is zero.
            Assert.All(corners, corner => Assert.True(Vector3.Dot(mesh.Normals[corner], area) > 0f));
        }

        // Twice, for the solid and its mirror image. An image wound the wrong way round would
        // count as negative and cancel the solid.
        Assert.Equal(Solids[name].Volume * 2f, volume, tolerance: 0.02f);
    }

    [Fact]
    public void ThePropsAndBuildingsHaveEverCheaperCopiesForSmallerSizes_AndThoseOver24PixelsKeepARocksFacetsAndALeafsUnderside()
    {
        Mesh[] models = [.. SceneryModels.Palms, .. SceneryModels.Rocks, SceneryModels.Crate, BuildingModels.Shredder, BuildingModels.Pier,
            BuildingModels.Bridge];
        foreach (var model in models)
        {
            var (finer, sizes) = (model, new List<float>());
            // Each copy is compared in vertex count with the one before it, but in bounds with the
            // full model, so small losses cannot add up along the chain.
            for (var standIn = model.StandIn; standIn is not null; (finer, standIn) = (standIn.Mesh, standIn.Mesh.StandIn))
            {
                sizes.Add(standIn.BelowPixels);
                Assert.InRange(standIn.Mesh.VertexCount, 1, finer.VertexCount);
                Assert.True(Vector3.LessThanOrEqualAll(model.Bounds.Min - new Vector3(1e-4f), standIn.Mesh.Bounds.Min));
                Assert.True(Vector3.LessThanOrEqualAll(standIn.Mesh.Bounds.Max, model.Bounds.Max + new Vector3(1e-4f)));
            }

            // Because each chain has a step at 12 pixels and sizes only fall, the loops below that
            // stop at 24 end before the chain does.
            Assert.Contains(12f, sizes);
            Assert.Equal(sizes.OrderDescending(), sizes);
        }

        // A palm's copies keep the undersides of its leaves, which face down and are darker than the tops.
        foreach (var palm in SceneryModels.Palms)
        {
            // At least three quarters of the downward normals must survive; the division drops the
            // remainder, so 10 allows 7.
            for (var standIn = palm.StandIn; standIn!.BelowPixels > 24f; standIn = standIn.Mesh.StandIn)
                Assert.InRange(Undersides(standIn.Mesh), Undersides(palm) * 3 / 4, Undersides(palm));
        }

        foreach (var rock in SceneryModels.Rocks)
        {
            for (var standIn = rock.StandIn; standIn!.BelowPixels > 24f; standIn = standIn.Mesh.StandIn)
            {
                var copy = standIn.Mesh;
                // Equal normals at the three corners keep a facet flat; smoothed ones would differ
                // and bring the product below 1.
                Assert.All(copy.GetTriangles().ToArray().Chunk(3), corners => Assert.All(corners, corner =>
                    Assert.Equal(1f, Vector3.Dot(copy.Normals[corners[0]], copy.Normals[corner]), tolerance: 1e-4f)));
            }
        }
    }

    [Fact]
    public void EveryBodyAndWheelSetLeavesTheBedFreeAndIsCheapToDraw()
    {
        var load = new Bounds(new Vector3(-0.78f, 1f, -2.37f), new Vector3(0.78f, 9f, -0.81f));
        // A piece is turned about its own origin and then moved. The other order would swing its
        // position around the vehicle.
        var wheelSets = WheelModels.All.Select(pieces => Mesh.Combine([.. pieces.Select(piece =>
            (piece.Mesh, Matrix4x4.CreateRotationY(float.DegreesToRadians(piece.Yaw)) * Matrix4x4.CreateTranslation(piece.Position)))]));

        Assert.All(BodyModels.All.Concat(wheelSets), mesh =>
        {
            // A vertex is tested as a box without size.
            Assert.DoesNotContain(mesh.Positions.ToArray(), point => load.Intersects(new Bounds(point, point)));
            Assert.InRange(mesh.GetTriangles().Length / 3, 100, 3500);
        });
    }

    [Fact]
    public void EveryBladeIsAsWideAsItCutsAndShowsItsSteel()
    {
        for (var form = 0; form < BladeModels.FormCount; form++)
        {
            for (var width = 0; width < BladeModels.WidthCount; width++)
            {
                var blade = BladeModels.Get(form, width);
                Assert.Equal(BladeModels.HalfWidth(width), blade.Bounds.Max.X, tolerance: 0.25f);
                Assert.False(blade.GetTriangles(1).IsEmpty);
            }
        }
    }

    /// <summary>
    /// Counts vertices, not faces. For a normal of length 1, below -0.5 means pointing more than 30
    /// degrees under the horizontal.
    /// </summary>
    private static int Undersides(Mesh mesh) => mesh.Normals.ToArray().Count(normal => normal.Y < -0.5f);
}
