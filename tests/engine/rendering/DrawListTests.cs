namespace Ferrowind.Engine.Tests.Rendering;

public sealed class DrawListTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly DrawList _list = new();
    private readonly Camera _camera = Studio.LookAt(Vector3.Zero, distance: 10f, pitch: 0f);
    private readonly Material _paint = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(0f, 0f, 0f, true)]
    [InlineData(3.8f, 0f, 0f, true)]
    [InlineData(4.1f, 0f, 0f, false)]
    [InlineData(-4.1f, 0f, 0f, false)]
    [InlineData(0f, -6.4f, 0f, true)]
    [InlineData(0f, 6.8f, 0f, false)]
    [InlineData(0f, 0f, -12f, false)]
    [InlineData(0f, 0f, 300f, false)]
    public void A_box_is_drawn_while_any_of_it_is_in_view(float x, float y, float z, bool isDrawn)
    {
        Box(new Vector3(x, y, z));

        Assert.Equal(isDrawn ? 1 : 0, Picture().Opaque.Instances.Length);
    }

    [Fact]
    public void Equal_boxes_share_a_batch_from_near_to_far_and_the_floor_comes_last()
    {
        Studio.Floor(Color.White);
        var other = new Material();
        foreach (var z in new[] { 5f, 1f, 3f })
        {
            Box(Vector3.Forward * z);
            Box(Vector3.Forward * (z + 1f), other);
        }

        var queue = Picture().Opaque;

        Assert.Equal([3, 3, 1], queue.Batches.ToArray().Select(batch => batch.Count));
        Assert.Equal([1f, 3f, 5f, 2f, 4f, 6f, 0f], Depths(queue));
    }

    [Theory]
    [InlineData(400f, true)]
    [InlineData(2f, false)]
    public void A_solid_look_of_which_something_is_larger_than_the_picture_is_drawn_first(float floorSize, bool isFirst)
    {
        Studio.Floor(Color.White, floorSize);
        Box(Vector3.Forward * -5f);
        Box(Vector3.Forward * -3f, new Material());

        _list.Begin(_camera.PictureView, pixelsHigh: 960);
        _stage.Engine.Rendering.Submit(_list, _camera.CullingMask);
        _list.Finish();

        Assert.Equal(isFirst ? [0f, -5f, -3f] : [-5f, -3f, 0f], Depths(_list.Opaque));
        Assert.Equal(isFirst ? 1 : 0, _list.Opaque.LeadingBatches);
    }

    [Fact]
    public void What_blends_is_drawn_by_order_and_then_from_far_to_near()
    {
        var (glass, smoke) = (Material.Overlay(Color.White), Material.Overlay(Color.Black));
        Box(Vector3.Forward * 2f, glass);
        Box(Vector3.Forward * 4f, glass);
        Box(Vector3.Forward * 3f, smoke);
        Box(Vector3.Forward, new Material { Blending = Blending.Transparent, Order = -1 });

        Assert.Equal([1f, 4f, 3f, 2f], Depths(Picture().Blended));
    }

    [Fact]
    public void Only_enabled_renderers_on_the_cameras_layers_are_drawn()
    {
        var boxes = Enumerable.Range(0, 6).Select(z => Box(Vector3.Forward * z)).ToArray();
        boxes[0].SceneObject.SetActive(false);
        boxes[5].Enabled = false;
        boxes[2].SceneObject.Destroy();
        boxes[3].SceneObject.Layer = 6;
        _camera.CullingMask = 1;
        _stage.Step();
        boxes[0].SceneObject.SetActive(true);

        Assert.Equal([0f, 1f, 4f], Depths(Picture().Opaque));
    }

    [Fact]
    public void A_box_out_of_view_still_casts_its_shadow()
    {
        Box(Vector3.Up * 20f);
        Box(Vector3.Up * 22f).CastsShadows = false;

        Picture(View.Orthographic(Vector3.Up * 50f, Vector3.Down, Vector3.Forward, new Vector2(10f), 0f, 100f));

        Assert.Equal((0, 1), (_list.Opaque.Instances.Length, _list.ShadowCasters.Instances.Length));
    }

    [Theory]
    [InlineData(0f, "paint", 1f, 1)]
    [InlineData(0.001f, "paint", 1f, 2)]
    [InlineData(0f, "other", 1f, 2)]
    [InlineData(0f, "paint", 0.5f, 2)]
    public void A_solid_box_that_an_equal_one_covers_exactly_is_drawn_once(float offset, string look, float alpha, int drawn)
    {
        var sun = View.Orthographic(Vector3.Up * 50f, Vector3.Down, Vector3.Forward, new Vector2(10f), 0f, 100f);
        Box(Vector3.Zero);
        var second = Box(Vector3.Right * offset, look == "paint" ? _paint : new Material());
        if (alpha < 1f)
            second.SharedMaterial = Material.Overlay(Color.White.WithAlpha(alpha));

        Picture(sun);

        Assert.Equal(drawn, _list.Opaque.Instances.Length + _list.Blended.Instances.Length);
        Assert.Equal(alpha < 1f ? 1 : drawn, _list.ShadowCasters.Instances.Length);
    }

    [Theory]
    [InlineData(20f, 960, false)]
    [InlineData(50f, 960, true)]
    [InlineData(50f, 1920, false)]
    [InlineData(50f, 0, false)]
    public void A_mesh_small_in_the_picture_is_drawn_as_its_stand_in_and_casts_its_shadow(float z, int pixelsHigh, bool standsIn)
    {
        // A unit box 60 along a 60 degree view is 960 / 2 * cot(30 degrees) / 60, about 14 pixels across in 960.
        var detailed = Mesh.Combine((Primitives.Cube, Matrix4x4.Identity));
        detailed.StandIn = new MeshStandIn(Primitives.Cube, BelowPixels: 20f);
        Studio.Place(detailed, Vector3.Forward * z, _paint);

        _list.Begin(_camera.PictureView, _camera.PictureView, pixelsHigh);
        _stage.Engine.Rendering.Submit(_list, _camera.CullingMask);
        _list.Finish();

        var expected = standsIn ? Primitives.Cube : detailed;
        Assert.Same(expected, Assert.Single(_list.Opaque.Batches.ToArray()).Key.Mesh);
        Assert.Same(expected, Assert.Single(_list.ShadowCasters.Batches.ToArray()).Key.Mesh);
    }

    [Theory]
    [InlineData(5f, 0)]
    [InlineData(20f, 1)]
    [InlineData(50f, 2)]
    public void A_stand_in_with_a_stand_in_of_its_own_gives_way_to_it_where_the_mesh_is_smaller_still(float z, int level)
    {
        // A unit box 30 along is about 28 pixels across in 960, 60 along about 14, 15 along about 55.
        Mesh[] levels = [Mesh.Combine((Primitives.Cube, Matrix4x4.Identity)), Mesh.Combine((Primitives.Cube, Matrix4x4.Identity)), Primitives.Cube];
        levels[0].StandIn = new MeshStandIn(levels[1], BelowPixels: 40f);
        levels[1].StandIn = new MeshStandIn(levels[2], BelowPixels: 20f);
        Studio.Place(levels[0], Vector3.Forward * z, _paint);

        _list.Begin(_camera.PictureView, pixelsHigh: 960);
        _stage.Engine.Rendering.Submit(_list, _camera.CullingMask);
        _list.Finish();

        Assert.Same(levels[level], Assert.Single(_list.Opaque.Batches.ToArray()).Key.Mesh);
    }

    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 6)]
    public void A_convex_box_is_drawn_and_casts_its_shadow_without_the_sides_that_face_away(bool isConvex, int triangles)
    {
        var box = Mesh.Combine((Primitives.Cube, Matrix4x4.Identity));
        box.IsConvex = isConvex;
        Studio.Place(box, new Vector3(-2f, -2f, 0f), _paint).Transform.Rotation = Quaternion.Euler(0f, 90f, 0f);
        var sun = View.Orthographic(new Vector3(-2f, 20f, 0f), -Vector3.Up, Vector3.Forward, new Vector2(20f), 0f, 100f);

        _list.Begin(_camera.PictureView, sun);
        _stage.Engine.Rendering.Submit(_list, _camera.CullingMask);
        _list.Finish();

        // Seen from above, from the right and from in front, three sides face away whichever way the box is turned; the sun
        // straight above sees the top, and keeps the two sides next to it that its cone of directions touches.
        Assert.Equal(triangles, Assert.Single(_list.Opaque.Batches.ToArray()).Key.Mesh.GetTriangles().Length / 3);
        var casting = Assert.Single(_list.ShadowCasters.Batches.ToArray()).Key.Mesh;
        var heights = casting.GetTriangles().ToArray().Chunk(3).Select(corners => corners.Sum(corner => casting.Positions[corner].Y)).ToArray();
        Assert.Equal(triangles, heights.Length);
        Assert.Equal(2, heights.Count(height => height > 1.4f));
        Assert.Equal(isConvex ? 0 : 2, heights.Count(height => height < -1.4f));
    }

    /// <summary>
    /// Two boxes side by side are not convex: the sides that face each other have the centre in front of them and are kept
    /// for every eye, and of the rest the copy keeps all that face the eye, and leaves out those that face away.
    /// </summary>
    [Fact]
    public void A_mesh_that_keeps_its_shape_keeps_every_side_that_faces_the_eye_however_it_is_turned()
    {
        var pair = Mesh.Combine(
            (Primitives.Cube, Matrix4x4.CreateTranslation(-1f, 0f, 0f)), (Primitives.Cube, Matrix4x4.CreateTranslation(1f, 0f, 0f)));
        pair.KeepsItsShape = true;
        var placed = Studio.Place(pair, Vector3.Zero, _paint);
        var (random, leftOut) = (new Random(7), 0);
        for (var turn = 0; turn < 200; turn++)
        {
            var rotation = turn == 0
                ? Quaternion.Facing(Vector3.Normalize(new Vector3(-0.2f, -1f, 0.3f)))
                : Quaternion.Normalize(new Quaternion(
                    random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f));
            placed.Transform.Rotation = rotation;

            var drawn = Assert.Single(Picture().Opaque.Batches.ToArray()).Key.Mesh;
            var eye = Vector3.Transform(_camera.PictureView.Position, Quaternion.Inverse(rotation));
            var kept = Triangles(drawn).Select(side => side.Centre).ToHashSet();
            var seen = Triangles(pair).Where(side => Vector3.Dot(side.Normal, eye - side.Centre) > 1e-4f).ToList();
            Assert.All(seen, side => Assert.Contains(side.Centre, kept));
            var inner = Triangles(pair).Where(side => MathF.Abs(side.Centre.X) < 0.6f);
            Assert.All(inner, side => Assert.Contains(side.Centre, kept));
            leftOut += Triangles(pair).Count() - kept.Count;
        }

        // Of the 24 triangles, an eye sees at most 10, and at least 4 are always kept: most of the rest are left out.
        Assert.InRange(leftOut, 200 * 6, 200 * 12);

        // Each triangle by its centre and its front's normal, from its clockwise winding.
        static IEnumerable<(Vector3 Centre, Vector3 Normal)> Triangles(Mesh mesh)
        {
            var (positions, triangles) = (mesh.Positions.ToArray(), mesh.GetTriangles().ToArray());
            for (var i = 0; i < triangles.Length; i += 3)
            {
                var (a, b, c) = (positions[triangles[i]], positions[triangles[i + 1]], positions[triangles[i + 2]]);
                yield return ((a + b + c) / 3f, Vector3.Cross(b - a, c - a));
            }
        }
    }

    /// <summary>
    /// However a convex mesh is turned, its copy keeps every triangle that faces the eye, and leaves out most that do not:
    /// seen along a diagonal an octahedron shows four of its eight sides, and a box three of its six.
    /// </summary>
    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 3)]
    public void A_convex_mesh_keeps_every_side_that_faces_the_eye_however_it_is_turned(bool isOctahedron, int sidesSeenDiagonally)
    {
        var mesh = isOctahedron ? Octahedron() : Mesh.Combine((Primitives.Cube, Matrix4x4.Identity));
        mesh.IsConvex = true;
        var placed = Studio.Place(mesh, Vector3.Zero, _paint);
        var random = new Random(7);
        for (var turn = 0; turn < 200; turn++)
        {
            var rotation = turn == 0
                ? Quaternion.Facing(Vector3.Normalize(new Vector3(-1f, -1f, 1f)))
                : Quaternion.Normalize(new Quaternion(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f));
            placed.Transform.Rotation = rotation;

            var drawn = Assert.Single(Picture().Opaque.Batches.ToArray()).Key.Mesh;
            var eye = Vector3.Transform(_camera.PictureView.Position, Quaternion.Inverse(rotation));
            var kept = Sides(drawn).Select(side => side.Centre).ToHashSet();
            var facing = Sides(mesh).Where(side => Vector3.Dot(side.Normal, eye - side.Centre) > 1e-4f).ToList();
            Assert.All(facing, side => Assert.Contains(side.Centre, kept));
            // A cone is a quarter of a side of the cube of directions, so a copy keeps at most one side that the eye does not see.
            if (turn == 0)
                Assert.InRange(drawn.GetTriangles().Length / 3 / (isOctahedron ? 1 : 2), sidesSeenDiagonally, sidesSeenDiagonally + 1);
        }

        // Each triangle by its centre and its normal, turned outward from the mesh's centre at the origin.
        static IEnumerable<(Vector3 Centre, Vector3 Normal)> Sides(Mesh mesh)
        {
            var (positions, triangles) = (mesh.Positions.ToArray(), mesh.GetTriangles().ToArray());
            for (var i = 0; i < triangles.Length; i += 3)
            {
                var (a, b, c) = (positions[triangles[i]], positions[triangles[i + 1]], positions[triangles[i + 2]]);
                var (centre, normal) = ((a + b + c) / 3f, Vector3.Cross(b - a, c - a));
                yield return (centre, Vector3.Dot(normal, centre) < 0f ? -normal : normal);
            }
        }
    }

    /// <summary>
    /// A mesh of any shape that the eye sees from few places keeps, however it is turned, every triangle whose front the eye
    /// sees, and leaves out most of those whose back it sees, unless a double-sided material shows both.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mesh_seen_from_few_places_keeps_every_triangle_that_faces_the_eye(bool isDoubleSided)
    {
        // A box with a post on it: the post's sides and the top around it face each other, so that no plane through the
        // centre tells a front from a back.
        var post = Matrix4x4.CreateScale(0.4f, 2f, 0.4f) * Matrix4x4.CreateTranslation(0.2f, 1.5f, -0.1f);
        var mesh = Mesh.Combine((Primitives.Cube, Matrix4x4.Identity), (Primitives.Cube, post));
        mesh.IsSeenFromFewPlaces = true;
        var placed = Studio.Place(mesh, Vector3.Zero, new Material { IsDoubleSided = isDoubleSided });
        var (random, fewest) = (new Random(7), int.MaxValue);
        for (var turn = 0; turn < 200; turn++)
        {
            var rotation = Quaternion.Normalize(new Quaternion(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f));
            placed.Transform.Rotation = rotation;

            var drawn = Assert.Single(Picture().Opaque.Batches.ToArray()).Key.Mesh;
            var eye = Vector3.Transform(_camera.PictureView.Position, Quaternion.Inverse(rotation));
            var kept = Triangles(drawn).Select(triangle => triangle.A + triangle.B + triangle.C).ToHashSet();
            Assert.All(
                Triangles(mesh).Where(triangle => Vector3.Dot(Vector3.Cross(triangle.B - triangle.A, triangle.C - triangle.A), eye - triangle.A) > 1e-4f),
                triangle => Assert.Contains(triangle.A + triangle.B + triangle.C, kept));
            fewest = Math.Min(fewest, drawn.GetTriangles().Length / 3);
        }

        // The eye sees the fronts of no more than half of the 24 triangles, and the copy keeps no more at best.
        Assert.Equal(isDoubleSided ? 24 : 12, fewest);

        // The sun straight above sees the tops, and never the undersides.
        placed.Transform.Rotation = Quaternion.Identity;
        _list.Begin(_camera.PictureView, View.Orthographic(new Vector3(0f, 20f, 0f), -Vector3.Up, Vector3.Forward, new Vector2(20f), 0f, 100f));
        _stage.Engine.Rendering.Submit(_list, _camera.CullingMask);
        _list.Finish();
        var casting = Triangles(Assert.Single(_list.ShadowCasters.Batches.ToArray()).Key.Mesh).ToList();
        Assert.Equal(4, casting.Count(triangle => Vector3.Cross(triangle.B - triangle.A, triangle.C - triangle.A).Y > 0f));
        Assert.Equal(isDoubleSided ? 4 : 0, casting.Count(triangle => Vector3.Cross(triangle.B - triangle.A, triangle.C - triangle.A).Y < 0f));

        static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(Mesh mesh)
        {
            var (positions, triangles) = (mesh.Positions.ToArray(), mesh.GetTriangles().ToArray());
            for (var i = 0; i < triangles.Length; i += 3)
                yield return (positions[triangles[i]], positions[triangles[i + 1]], positions[triangles[i + 2]]);
        }
    }

    private static Mesh Octahedron()
    {
        Vector3[] corners = [Vector3.Right, -Vector3.Right, Vector3.Up, -Vector3.Up, Vector3.Forward, -Vector3.Forward];
        var triangles = new List<int>();
        foreach (var x in new[] { 0, 1 })
        {
            foreach (var y in new[] { 2, 3 })
            {
                foreach (var z in new[] { 4, 5 })
                    triangles.AddRange([x, y, z]);
            }
        }

        var mesh = new Mesh();
        mesh.SetPositions(corners);
        mesh.SetTriangles(triangles.ToArray());
        return mesh;
    }

    [Fact]
    public void Listing_a_scene_again_makes_no_garbage()
    {
        for (var i = 0; i < 100; i++)
            Box(Vector3.Forward * i, i % 2 == 0 ? _paint : Material.Overlay(Color.White));

        SceneObject.Create("Spray").Add(new ParticleSystem { BurstCount = 50 }).Play();
        SceneObject.Create("Line").Add(new LineRenderer { SharedMaterial = _paint }).SetPositions([Vector3.Zero, Vector3.One]);
        _stage.Step(2);
        Picture();

        // Garbage made every frame shows in every try; the runtime's own one-off work (tiering up a method) does not.
        var fewest = long.MaxValue;
        for (var attempt = 0; attempt < 5; attempt++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Picture();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, fewest);
    }

    [Fact]
    public void An_own_material_or_a_changed_slot_leaves_the_other_copies_alone()
    {
        _paint["side"] = Color.Black;
        var original = Box(Vector3.Zero);
        var copy = original.SceneObject.Instantiate().GetComponent<MeshRenderer>()!;

        copy.OwnMaterial()["side"] = Color.Clear;

        Assert.Same(_paint, original.SharedMaterial);
        Assert.Equal((Color.Black, Color.Clear), (_paint["side"], copy.OwnMaterial()["side"]));
    }

    [Fact]
    public void A_world_point_maps_to_pixels_from_the_bottom_left()
    {
        var topRight = new Vector3(9f / 16f, 1f, 0f) * (10f * MathF.Tan(MathF.PI / 6f));

        Assert.True(Vector3.Distance(new Vector3(Display.Size, 10f), _camera.WorldToScreenPoint(topRight)) < 0.01f);
    }

    private static IEnumerable<float> Depths(DrawQueue queue) => queue.Instances.ToArray().Select(instance => instance.Z.W);

    private MeshRenderer Box(Vector3 position, Material? material =
        null) => Studio.Place(Primitives.Cube, position, material ?? _paint);

    private DrawList Picture(View? sun = null)
    {
        _list.Begin(_camera.PictureView, sun);
        _stage.Engine.Rendering.Submit(_list, _camera.CullingMask);
        _list.Finish();
        return _list;
    }
}
