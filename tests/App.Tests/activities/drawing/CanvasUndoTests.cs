/*
 * Checks the undo levels of the drawing canvas by comparing its committed bytes with copies taken
 * before each stroke. One test runs a long random mix of strokes and undos beside a simple list
 * that acts as the model. The others walk through fixed cases: more strokes than there are levels,
 * clearing, loading a picture and reading back an empty canvas. The canvas keeps at most three
 * levels, and a stroke beyond that pushes out the oldest.
 */
namespace Brindlecut.Tests.Activities.Drawing;

public class CanvasUndoTests
{
    [Fact]
    public void The_undo_ring_matches_a_stack_of_at_most_three_snapshots_on_random_sequences()
    {
        using var rig = DrawingRig.Start(pixels: 64);
        // The fixed seed gives the same sequence in each run, so a failure can be repeated.
        var rng = new Random(6);
        var model = new List<byte[]>();
        var colours = Enum.GetValues<eDrawingColour>().Skip(1).ToArray();
        for (int op = 0; op < 120; op++)
        {
            int levels = rig.Setter.UndoLevelsAvailable;
            Assert.Equal(model.Count, levels);
            if (levels > 0 && rng.Next(3) == 0)
            {
                rig.Issue(new DrawingActivityUndoRequest(true));
                Assert.Equal(model[^1], rig.Committed);
                model.RemoveAt(model.Count - 1);
            }
            else if (rng.Next(12) == 0)
            {
                // A request with false must change nothing. The model is left as it is, so the
                // level count checked on the next pass would show a lost level.
                rig.Issue(new DrawingActivityUndoRequest(false));
            }
            else
            {
                // The copy is taken before the stroke, because an undo has to bring back the
                // canvas as it was then. The oldest copy goes once there are four.
                model.Add(rig.Committed);
                if (model.Count > 3)
                    model.RemoveAt(0);
                rig.Tool(rng.Next(4) == 0 ? eDrawingToolType.ERASER : eDrawingToolType.BRUSH, zColour: colours[rng.Next(colours.Length)]);
                float x = rng.Next(-200, 200), y = rng.Next(-200, 200);
                rig.Stroke((x, y), (x + rng.Next(-100, 100), y + rng.Next(-100, 100)));
            }
        }
    }

    [Fact]
    public void Four_strokes_and_three_undos_restore_the_canvas_before_strokes_four_three_and_two()
    {
        using var rig = DrawingRig.Start(pixels: 64);
        var before = new List<byte[]>();
        for (int i = 0; i < 4; i++)
        {
            before.Add(rig.Committed);
            rig.Stroke((-200f + i * 100f, 0f), (-200f + i * 100f, 100f));
        }
        Assert.Equal((3, 2), (rig.Setter.UndoLevelsAvailable, rig.Setter.NewestUndoTextureId));
        // Four strokes leave three levels, so the state before the first stroke is gone. The undos
        // return before[3], before[2] and before[1], and the canvas stays at before[1].
        for (int i = 3; i >= 1; i--)
        {
            rig.Issue(new DrawingActivityUndoRequest(true));
            Assert.Equal(before[i], rig.Committed);
        }
        Assert.Equal(0, rig.Setter.UndoLevelsAvailable);
        rig.Issue(new DrawingActivityUndoRequest(false));
        Assert.Equal(before[1], rig.Committed);
    }

    [Fact]
    public void Undo_after_a_clear_restores_the_transparent_canvas_and_loading_drops_the_levels()
    {
        using var rig = DrawingRig.Start(pixels: 64);
        rig.Stroke((0f, 0f), (50f, 50f));
        rig.Util.Clear();
        // Clearing drops the levels, so the next stroke's level holds the cleared canvas and
        // undoing it gives all zero bytes.
        Assert.Equal(0, rig.Setter.UndoLevelsAvailable);
        rig.Stroke((0f, 0f), (50f, 50f));
        rig.Issue(new DrawingActivityUndoRequest(true));
        Assert.All(rig.Committed, b => Assert.Equal(0, b));

        rig.Stroke((0f, 0f), (50f, 50f));
        var picture = rig.Setter.GetForegroundTex();
        // Loading replaces the drawing and drops the level of the stroke before it, while the
        // picture itself must survive the round trip unchanged.
        rig.Util.SetForegroundTex(picture);
        Assert.Equal(0, rig.Setter.UndoLevelsAvailable);
        Assert.Equal(picture.GetPixels32(), rig.Setter.GetForegroundTex().GetPixels32());
    }

    [Fact]
    public void The_read_back_of_a_cleared_canvas_is_transparent_argb_of_the_canvas_size()
    {
        using var rig = DrawingRig.Start(pixels: 64);
        var tex = rig.Setter.GetForegroundTex();
        Assert.Equal((64, 64, TextureFormat.ARGB32, TextureWrapMode.Clamp), (tex.Width, tex.Height, tex.Format, tex.WrapMode));
        Assert.All(tex.GetPixels32(), c => Assert.Equal(new Color32(0, 0, 0, 0), c));
    }
}
