/*
 * Drives strokes through a DrawingRig and checks where stamps land, how the working picture is
 * composed, and what reaches the committed canvas. A stroke is a FIRST event, any number of
 * CONTINUED or OUTSIDE moves, then END; the quads in rig.Stack show the stamps laid, and END moves
 * the picture held in fromTex to the canvas and empties the stack. Positions go in as canvas units
 * and come back as camera units, 64 to 1, so StampXs converts them before comparing. Tests that
 * need the live stamps or the working picture therefore read them before END.
 */
namespace Brindlecut.Tests.Activities.Drawing;

public class StrokeStampingTests
{
    private const DrawingScreenDrawEventArgs.eStrokeType FIRST = DrawingScreenDrawEventArgs.eStrokeType.FIRST;
    private const DrawingScreenDrawEventArgs.eStrokeType CONTINUED = DrawingScreenDrawEventArgs.eStrokeType.CONTINUED;
    /// <summary>
    /// A move whose touch has left the frame; the stamper treats the first of a run differently
    /// from those after it.
    /// </summary>
    private const DrawingScreenDrawEventArgs.eStrokeType OUTSIDE = DrawingScreenDrawEventArgs.eStrokeType.CONTINUED_OUT_OF_FRAME;
    private const DrawingScreenDrawEventArgs.eStrokeType END = DrawingScreenDrawEventArgs.eStrokeType.END;

    // stamp centres in canvas units: the mesh maps 512 canvas units to 2 x 4 camera units
    private static float[] StampXs(QuadStack zStack) => zStack.QuadList.Select(q => q.Center.X * 512f / 8f).ToArray();

    /// <summary>
    /// 64 canvas units make one camera unit, so a tap at (64, -32) must give a quad centred at (1,
    /// -0.5), one unit wide at zoom 1. The committed canvas is also read at the mirrored point
    /// (-64, 32), which must stay empty: a flipped axis would put the stamp there.
    /// </summary>
    [Fact]
    public void A_tap_is_one_stamp_at_the_touch_point()
    {
        using var rig = DrawingRig.Start();
        rig.Event(FIRST, 64f, -32f);
        var quad = Assert.Single(rig.Stack.QuadList);
        Assert.Equal((1f, -0.5f, 1f), (quad.Center.X, quad.Center.Y, quad.Size));
        rig.Event(END, 64f, -32f);

        Assert.Equal(255, rig.CommittedAt(64f, -32f).a);
        Assert.Equal(0, rig.CommittedAt(-64f, 32f).a);
        Assert.Empty(rig.Stack.QuadList);
    }

    // medium brush: spacing 6 x 1.01 = 6.06 canvas units at zoom 1
    [Theory]
    [InlineData(new float[] { 5f }, new float[] { })]
    [InlineData(new float[] { 5f, 7f }, new float[] { 6.06f })]
    [InlineData(new float[] { 21.21f }, new float[] { 6.06f, 12.12f, 18.18f })]
    [InlineData(new float[] { 21.21f, 24.5f }, new float[] { 6.06f, 12.12f, 18.18f, 24.24f })]
    [InlineData(new float[] { 21.21f, 23f }, new float[] { 6.06f, 12.12f, 18.18f })]
    public void Stamps_lie_one_spacing_apart_from_the_last_stamp_and_short_moves_carry_over(float[] zMoves, float[] zStamps)
    {
        using var rig = DrawingRig.Start();
        rig.Event(FIRST, 0f, 0f);
        foreach (var x in zMoves)
            rig.Event(CONTINUED, x, 0f);

        // The first stamp comes from the FIRST event at 0, so it is skipped. In the last two cases
        // the move to 21.21 leaves 3.03 units over after the stamp at 18.18; going on to 24.5
        // passes 24.24 and adds a stamp, while 23 falls short of it and adds none.
        var xs = StampXs(rig.Stack).Skip(1).ToArray();
        Assert.Equal(zStamps.Length, xs.Length);
        for (int i = 0; i < xs.Length; i++)
            Assert.Equal(zStamps[i], xs[i], 3);
    }

    [Fact]
    public void Zoom_two_halves_the_stamp_size_and_the_spacing()
    {
        using var rig = DrawingRig.Start();
        rig.Util.zoomWhenUnset = 2f;
        rig.Event(FIRST, 0f, 0f);
        rig.Event(CONTINUED, 10f, 0f);

        Assert.All(rig.Stack.QuadList, q => Assert.Equal(0.5f, q.Size));
        // The spacing is 6.06 / 2 = 3.03, so a move of 10 units holds three whole steps and leaves
        // 0.91 over. Rounding to two places hides the float error of the repeated steps.
        Assert.Equal([0f, 3.03f, 6.06f, 9.09f], StampXs(rig.Stack).Select(x => MathF.Round(x, 2)));
    }

    [Fact]
    public void Only_the_first_segment_outside_the_frame_gets_stamps_and_the_trail_resumes_on_the_grid()
    {
        using var rig = DrawingRig.Start();
        rig.Event(FIRST, 0f, 0f);
        rig.Event(OUTSIDE, 13f, 0f);
        rig.Event(OUTSIDE, 26f, 0f);
        rig.Event(CONTINUED, 38f, 0f);

        // With a spacing of 6.06 the move to 13 still lays 6.06 and 12.12, although it ends
        // outside. The second outside move would have laid 18.18 and 24.24 and lays neither. Back
        // inside, the stamps fall on steps five and six, 30.3 and 36.36, so the skipped stretch
        // still counts towards the grid.
        Assert.Equal([0f, 6.06f, 12.12f, 30.3f, 36.36f], StampXs(rig.Stack).Select(x => MathF.Round(x, 2)));
    }

    [Fact]
    public void An_end_adds_no_stamp_renders_nothing_and_commits_the_last_render()
    {
        using var rig = DrawingRig.Start();
        rig.Event(FIRST, 0f, 0f);
        rig.Event(CONTINUED, 30f, 0f);
        // Cloned, so that the comparison below uses the pixels as they were before END, whatever
        // END does with the texture afterwards.
        var working = (byte[])rig.Setter.fromTex.Pixels.Clone();
        int renders = rig.Util.DrawingCameras[0].RenderCount;

        rig.Event(END, 30f, 0f);

        // The stroke was already rendered by the last move. An unchanged render count, with the
        // committed pixels equal to the working ones, shows that END copies that picture and does
        // not draw it anew; paintTex must then be blank for the next stroke.
        Assert.Equal(renders, rig.Util.DrawingCameras[0].RenderCount);
        Assert.Equal(working, rig.Committed);
        Assert.True(rig.Setter.paintTex.Pixels.All(b => b == 0));
    }

    [Fact]
    public void A_move_past_the_mesh_keeps_the_newest_stamps_so_the_line_reaches_the_touch()
    {
        using var rig = DrawingRig.Start();
        rig.Event(FIRST, 0f, 0f);
        // about 660 stamps on a 512-quad mesh
        rig.Event(CONTINUED, 4000f, 0f);

        var xs = StampXs(rig.Stack);
        Assert.InRange(xs.Length, 1, rig.Stack.AllocatedQuads);
        // The last stamp may lie at most one spacing short of the touch; the extra 0.01 allows for
        // rounding.
        Assert.InRange(xs[^1], 4000f - 6.07f, 4000f);
        // 660 stamps of 6.06 units: exactly the newest 512, one spacing apart
        Assert.Equal(512, xs.Length);
        Assert.Equal(512, rig.Util.BufferedQuads);
        // The stroke has 661 stamps, numbered 0 to 660, counting the one from FIRST. Keeping the
        // newest 512 drops numbers 0 to 148, so entry i is stamp 149 + i and the last is 660 x
        // 6.06 = 3999.6. The half unit of tolerance covers float error gathered over hundreds of
        // steps.
        for (int i = 0; i < xs.Length; i++)
            Assert.InRange(xs[i], (149 + i) * 6.06f - 0.5f, (149 + i) * 6.06f + 0.5f);
    }

    [Fact]
    public void A_move_far_off_the_canvas_buffers_a_bounded_number_of_stamps_ending_at_the_touch()
    {
        using var rig = DrawingRig.Start();
        rig.Event(FIRST, 0f, 0f);
        // Runs the move path once before allocations are counted. One unit is less than the
        // spacing, so it adds no stamp.
        rig.Event(CONTINUED, 1f, 0f);

        // a million stamps' worth of move; the stamper buffers at most its safety limit of them
        long before = GC.GetAllocatedBytesForCurrentThread();
        rig.Event(CONTINUED, 6.06e6f, 0f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // 16 MiB shared among a million stamps would be under 17 bytes each, so buffering the
        // whole move would be expected to break this limit. The counter covers the current thread
        // alone, which keeps work on other threads out of the figure.
        Assert.InRange(allocated, 0, 16L * 1024 * 1024);
        // the newest stamps are kept: the last lies at the touch, give or take what float steps lose at this distance
        Assert.InRange(StampXs(rig.Stack)[^1], 6.05e6f, 6.0601e6f);
    }

    /// <summary>
    /// The bad position is tried both as the start of a stroke and as a move within one, hence the
    /// two log texts.
    /// </summary>
    [ExpectLogged("A stroke cannot move to", "A stroke cannot start at")]
    [Theory]
    [InlineData(float.NaN, 0f)]
    [InlineData(0f, float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity, 0f)]
    public void A_touch_at_a_non_finite_position_is_ignored_and_the_stroke_goes_on(float zX, float zY)
    {
        using var rig = DrawingRig.Start();
        rig.Event(FIRST, zX, zY);
        Assert.Empty(rig.Stack.QuadList);

        // The refused start left nothing behind, so a proper FIRST begins the stroke. The refused
        // move must not become the point the next one is measured from: the move to 13 still gives
        // 6.06 and 12.12, counted from 0, where a stored NaN or infinity would spoil the distances
        // after it.
        rig.Event(FIRST, 0f, 0f);
        rig.Event(CONTINUED, zX, zY);
        rig.Event(CONTINUED, 13f, 0f);

        Assert.Equal([0f, 6.06f, 12.12f], StampXs(rig.Stack).Select(x => MathF.Round(x, 2)));
    }

    [Fact]
    public void A_stroke_of_two_thousand_stamps_on_a_512_quad_mesh_shows_every_stamp()
    {
        using var rig = DrawingRig.Start();
        rig.Tool(eDrawingToolType.BRUSH, eDrawingToolSize.SMALL);
        rig.Util.zoomWhenUnset = 3f;
        var centres = new List<Vector2>();
        int seen = 0;
        // Gathers the stamps added since the last call. The list starts again when the mesh is
        // full, which shows as a count below the one seen before, and then it is read from its
        // beginning. It has to be called after each event, because stamps dropped between two
        // calls would be missed.
        void Collect()
        {
            var list = rig.Stack.QuadList;
            int from = list.Count < seen ? 0 : seen;
            centres.AddRange(list.Skip(from).Select(q => q.Center));
            seen = list.Count;
        }

        rig.Event(FIRST, -200f, -200f);
        Collect();
        float y = -200f;
        // The path snakes: across at one y, up 4 units at the same x, then back the other way. A
        // pass adds about 400 stamps, so the loop ends well below the 2600 allowed later, and a
        // larger count would mean Collect took stamps twice.
        for (int row = 0; centres.Count < 2000; row++)
        {
            // rows of 400 units, 1.01 units apart at zoom 3: about 396 stamps a row
            rig.Event(CONTINUED, row % 2 == 0 ? 200f : -200f, y);
            Collect();
            y += 4f;
            rig.Event(CONTINUED, row % 2 == 0 ? 200f : -200f, y);
            Collect();
        }
        // The position is far from the last touch on purpose-free ground: END lays no stamp, so it
        // does not affect the result.
        rig.Event(END, 0f, 0f);

        Assert.InRange(centres.Count, 2000, 2600);
        var canvas = rig.Setter.toTex;
        foreach (var c in centres)
        {
            // Maps camera units from -4 to 4 onto 0 to 1 and then onto pixels, so a centre at x =
            // 0 falls on column Width / 2.
            int px = (int)((c.X / 8f + 0.5f) * canvas.Width), py = (int)((c.Y / 8f + 0.5f) * canvas.Height);
            Assert.True(canvas.GetPixel(px, py).a > 200, $"no stamp at {c}");
        }
    }

    [Fact]
    public void Rendering_the_chain_again_changes_nothing_and_matches_a_full_render()
    {
        using var rig = DrawingRig.Start();
        rig.Tool(eDrawingToolType.SPRAY, eDrawingToolSize.LARGE, eDrawingColour.BLUE);
        // Committed first, so that the red stroke is composed over a canvas that already has paint
        // on it.
        rig.Stroke((-100f, -100f), (100f, 80f));
        rig.Tool(eDrawingToolType.BRUSH, eDrawingToolSize.MEDIUM, eDrawingColour.RED);
        rig.Event(FIRST, -150f, 100f);
        rig.Event(CONTINUED, 150f, -100f);
        rig.Event(CONTINUED, 150f, 120f);
        var once = (byte[])rig.Setter.fromTex.Pixels.Clone();

        // The stroke is still open, so its stamps are in the mesh. Drawing them over the existing
        // layer a second time would darken soft edges, and the comparison would catch it.
        rig.Util.RenderIntoNextStep();
        rig.Util.RenderIntoNextStep();
        Assert.Equal(once, rig.Setter.fromTex.Pixels);

        // the same cameras on fresh targets draw every stamp and every pixel from scratch
        var layer = new RenderTexture(DrawingRig.PIXELS, DrawingRig.PIXELS);
        var working = new RenderTexture(DrawingRig.PIXELS, DrawingRig.PIXELS);
        var stamp = (StampLayerPass)rig.Util.DrawingCameras[0].pass!;
        // The new passes share the mesh and renderer but have no earlier render to build on. The
        // layer has to be drawn before the composite that reads it. The comparison holds because
        // the stroke's roughly 96 stamps fit the 512-quad mesh, so none has left it.
        new OffscreenCamera { orthographicSize = 4f, targetTexture = layer, pass = new StampLayerPass { meshFilter = stamp.meshFilter, renderer = stamp.renderer } }.Render();
        new OffscreenCamera { targetTexture = working, pass = new StrokeCompositePass { material = rig.Setter.mat, strokeLayer = layer } }.Render();
        Assert.Equal(once, working.Pixels);
    }

    [Theory]
    [InlineData(eDrawingToolType.BRUSH, 1f)]
    [InlineData(eDrawingToolType.SPRAY, 3f)]
    [InlineData(eDrawingToolType.ERASER, 3f)]
    public void Events_of_one_stamp_recompose_only_that_stamp_and_the_canvas_matches_a_full_render(eDrawingToolType zTool, float zZoom)
    {
        using var rig = DrawingRig.Start();
        rig.Tool(eDrawingToolType.BRUSH, eDrawingToolSize.LARGE, eDrawingColour.BLUE);
        rig.Stroke((-120f, -110f), (120f, 100f));
        rig.Tool(zTool, eDrawingToolSize.SMALL, eDrawingColour.RED);
        rig.Util.zoomWhenUnset = zZoom;
        var composite = (StrokeCompositePass)rig.Util.DrawingCameras[1].pass!;
        float spacing = BrushSizeUtil.GetBrushSize(eDrawingToolSize.SMALL, zTool) * rig.Util.drawThreshold / zZoom;
        rig.Event(FIRST, -100f, 0f);
        int largest = 0;
        for (int e = 1; e <= 60; e++)
        {
            // Moves slightly more than one spacing, so that rounding cannot leave an event short
            // of a stamp. The y value switches between 0 and 0.5, which keeps the stamps off one
            // straight pixel row.
            rig.Event(CONTINUED, -100f + e * (spacing + 1e-3f), e % 2 * 0.5f);
            // The maximum is kept, not the last value, so a single event that recomposed too much
            // fails the test.
            largest = Math.Max(largest, composite.LastPixels);
        }
        // one stamp's block of pixels (a quad of 1 / zoom units of a view 8 units wide), not its tiles
        int side = (int)MathF.Ceiling(DrawingRig.PIXELS / 8f / zZoom) + 1;
        Assert.InRange(largest, 1, side * side);

        var layer = new RenderTexture(DrawingRig.PIXELS, DrawingRig.PIXELS);
        var working = new RenderTexture(DrawingRig.PIXELS, DrawingRig.PIXELS);
        var stamp = (StampLayerPass)rig.Util.DrawingCameras[0].pass!;
        new OffscreenCamera { orthographicSize = 4f, targetTexture = layer, pass = new StampLayerPass { meshFilter = stamp.meshFilter, renderer = stamp.renderer } }.Render();
        new OffscreenCamera { targetTexture = working, pass = new StrokeCompositePass { material = rig.Setter.mat, strokeLayer = layer } }.Render();
        Assert.Equal(working.Pixels, rig.Setter.fromTex.Pixels);
    }

    [Fact]
    public void An_eraser_stroke_keeps_the_stamp_colour_of_the_stroke_before_and_clears_the_canvas_under_it()
    {
        using var rig = DrawingRig.Start();
        rig.Tool(eDrawingToolType.BRUSH, eDrawingToolSize.LARGE, eDrawingColour.GREEN);
        rig.Stroke((-100f, 0f), (100f, 0f));
        var colour = rig.Setter.mat.GetColor("_Color");
        rig.Tool(eDrawingToolType.ERASER);
        rig.Stroke((0f, -50f), (0f, 50f));

        // The eraser crosses the green line at the centre. The material must still hold the green
        // afterwards, the crossing must be fully transparent, and (-80, 0), out of the eraser's
        // path, must keep its paint.
        Assert.Equal(colour, rig.Setter.mat.GetColor("_Color"));
        Assert.Equal(0, rig.CommittedAt(0f, 0f).a);
        Assert.Equal(new Color32(0, 164, 81, 255), rig.CommittedAt(-80f, 0f));
    }
}
