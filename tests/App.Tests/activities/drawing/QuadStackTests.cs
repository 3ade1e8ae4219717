/*
 * Checks the fixed-size stack that collects brush stamps as quads and copies them into a mesh.
 * Adding writes only to the stack's own vertices (CopyVertices); ApplyQuads brings the mesh up to
 * date, and Clear acts on the mesh only once something has been displayed. Most tests take the
 * stack that the booted app built, so they run against its real size of 512 quads. Mesh and stack
 * are compared only after steps that should have made them equal.
 */
namespace Brindlecut.Tests.Activities.Drawing;

public class QuadStackTests
{
    private static QuadStack Built(AppHarness app) => app.Engine.WorldInstance.FindObject(QuadStack.OBJECT_NAME)!.GetComponent<QuadStack>()!;

    [Fact]
    public void A_512_quad_stack_takes_512_quads_and_keeps_one_slot_free_for_pending_ones()
    {
        using var app = AppHarness.Boot();
        var stack = Built(app);
        Assert.Equal("StrokeMesh_CompiledMesh_0", stack.Mesh!.name);
        // Four vertices and six triangle indices for each quad: 512 x 4 = 2048 and 512 x 6 = 3072.
        Assert.Equal((512, 2048, 3072), (stack.AllocatedQuads, stack.Mesh.VertexCount, stack.Mesh.Triangles.Length));
        for (int i = 0; i < 511; i++)
            Assert.True(stack.AddQuad(1f, 0f, 0f, 0f));
        // The check is strict: with 511 used, 511 + 1 is not below 512, though 511 + 0 is. AddQuad
        // itself may still take the last slot and refuses only when all 512 are used.
        Assert.False(stack.HaveSpaceForQuads(1));
        Assert.True(stack.HaveSpaceForQuads(0));
        Assert.True(stack.AddQuad(1f, 0f, 0f, 0f));
        Assert.False(stack.HaveSpaceForQuads(0));
        Assert.False(stack.AddQuad(1f, 0f, 0f, 0f));
    }

    [Fact]
    public void Clear_parks_every_vertex_once_something_was_displayed_and_a_second_clear_does_nothing()
    {
        using var app = AppHarness.Boot();
        var stack = Built(app);
        stack.AddQuad(2f, 1f, 1f, 0f);
        // Nothing has been applied yet, so this clear leaves the quad in place.
        stack.Clear(true);
        Assert.Equal(1, stack.UsedQuads);

        stack.ApplyQuads();
        // Read after the apply, so the final comparison counts uploads made by the two clears
        // alone: one from the first, none from the second.
        int uploads = stack.Mesh!.UploadCount;
        stack.Clear(true);
        Assert.All(stack.Mesh.Vertices.ToArray(), v => Assert.Equal(new Vector3(10000f, 10000f, 0f), v));
        Assert.Equal((0, 0), (stack.UsedQuads, stack.DisplayedQuads));
        stack.Clear(true);
        Assert.Equal(uploads + 1, stack.Mesh.UploadCount);
    }

    [Fact]
    public void A_quad_turned_by_90_degrees_has_its_top_left_corner_where_its_bottom_left_was()
    {
        var quad = new QuadStack.DrawQuad(0f, 0f, 2f, 90f);
        // Side 2 puts the unturned top left corner at (-1, 1); a quarter turn anticlockwise takes
        // it to (-1, -1). The comparison allows for rounding in the sine and cosine.
        Assert.Equal(-1f, quad.TopLeft.X, 5);
        Assert.Equal(-1f, quad.TopLeft.Y, 5);
        Assert.Equal(90f, quad.Angle);
    }

    [Fact]
    public void The_mesh_layout_gives_each_quad_its_corners_texture_coordinates_and_two_triangles()
    {
        using var app = AppHarness.Boot();
        var mesh = Built(app).Mesh!;
        // Reads the second quad, vertices 4 to 7, to show that the pattern moves on by four per
        // quad. Corners run top left, top right, bottom left, bottom right, and the two triangles
        // share the edge from 5 to 6.
        Assert.Equal([new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, 0), new Vector2(1, 0)], mesh.UV[4..8].ToArray());
        Assert.Equal([4, 5, 6, 6, 5, 7], mesh.Triangles[6..12].ToArray());
    }

    // the stack uploads only the slots it wrote since the last upload: the mesh must still hold them all
    [Fact]
    public void After_each_apply_the_mesh_holds_every_slot_the_stack_holds()
    {
        using var app = AppHarness.Boot();
        var stack = Built(app);
        // A fixed seed makes a failing step repeatable. At most 400 quads are added, so the stack
        // of 512 cannot fill up here.
        var random = new Random(3);
        for (int step = 0; step < 400; step++)
        {
            int roll = random.Next(10);
            // a clear applies only when something was displayed
            bool applies = roll is 6 or 7 || (roll == 8 && stack.DisplayedQuads != 0);
            if (roll < 6)
                stack.AddQuad(random.Next(1, 4), random.Next(-3, 3), random.Next(-3, 3), random.Next(3) == 0 ? 30f : 0f);
            else if (roll < 8)
                stack.ApplyQuads();
            else
                stack.Clear(roll == 8);
            // After an add or a clear with false the mesh may lag behind the stack, so only steps
            // that upload are compared.
            if (!applies)
                continue;
            Assert.True(stack.Mesh!.Vertices.SequenceEqual(stack.CopyVertices), "step " + step);
        }
        stack.ApplyQuads();
        Assert.True(stack.Mesh!.Vertices.SequenceEqual(stack.CopyVertices));
    }

    // stamps handed over as one run: each built again from its centre, size and angle as a single
    // add builds it, in the next slots, and the run cut off where the stack is full
    [Fact]
    public void A_run_of_buffered_stamps_is_written_as_single_adds_write_them_and_stops_when_full()
    {
        using var app = AppHarness.Boot();
        var stack = Built(app);
        // Leaves four slots free: room for the whole run of three once, then for one stamp more.
        for (int i = 0; i < 508; i++)
            stack.AddQuad(1f, 0f, 0f, 0f);
        // corners that disagree with the centre are not used
        var odd = new QuadStack.DrawQuad(2f, -1f, 3f, 30f) { TopLeft = new Vector3(99f, 99f, 0f) };
        var run = new[] { new DrawingQuadBufferData(new QuadStack.DrawQuad(1f, 2f, 0.5f)), new DrawingQuadBufferData(odd), new DrawingQuadBufferData(new QuadStack.DrawQuad(-3f, 4f, 2f)) };
        // Taken after the filling, so that the growth counts the run alone.
        long written = stack.WrittenQuads;

        Assert.Equal(3, stack.AddQuads(run));
        Assert.Equal((511, written + 3), (stack.UsedQuads, stack.WrittenQuads));
        var expected = new[] { new QuadStack.DrawQuad(1f, 2f, 0.5f), new QuadStack.DrawQuad(2f, -1f, 3f, 30f), new QuadStack.DrawQuad(-3f, 4f, 2f) };
        Assert.Equal(expected, stack.QuadList.Skip(508));
        // Slot 508 starts at vertex 2032, four vertices to a quad.
        Assert.Equal(expected.SelectMany(q => new[] { q.TopLeft, q.TopRight, q.BottomLeft, q.BottomRight }), stack.CopyVertices[(4 * 508)..(4 * 511)].ToArray());

        // With 511 used only the run's first stamp fits, and the next call finds no slot. The
        // return value is the number of stamps taken, not a success flag.
        Assert.Equal(1, stack.AddQuads(run));
        Assert.Equal(0, stack.AddQuads(run));
        Assert.Equal(512, stack.QuadList.Count);
        stack.ApplyQuads();
        Assert.True(stack.Mesh!.Vertices.SequenceEqual(stack.CopyVertices));
    }
}
