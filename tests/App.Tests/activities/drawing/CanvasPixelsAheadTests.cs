using Brindlecut.Tests.Activities.Images;

namespace Brindlecut.Tests.Activities.Drawing;

/// <summary>The canvas targets have their pixels before a drawing screen first opens, made on an encoder thread.</summary>
public sealed class CanvasPixelsAheadTests
{
    [Fact]
    public void The_canvas_targets_are_made_before_any_drawing_and_the_first_render_and_stroke_draw_into_them()
    {
        using var rig = DrawingRig.Start(pixels: 64, startDrawing: false);
        var setter = rig.Setter;
        RenderTexture[] canvas = [setter.fromTex, setter.toTex, setter.paintTex];
        // in real time: the encoder threads are shared with every other picture being encoded
        Assert.True(NetworkWait.StepUntil(rig.App.Engine, () => canvas.All(t => t.HasPixels), TimeSpan.FromSeconds(30)), "the canvas targets' pixels");
        var made = canvas.Select(t => t.Pixels).ToArray();
        Assert.All(made, px => Assert.All(px, b => Assert.Equal(0, b)));

        rig.Issue(new StartActivityRequest(eActivityType.DRAWING));
        rig.Util.RenderIntoNextStep();
        rig.Stroke((-100f, 0f), (100f, 0f));

        for (int i = 0; i < canvas.Length; i++)
            Assert.Same(made[i], canvas[i].Pixels);
        Assert.Contains(rig.Committed, b => b != 0);
    }

    [Fact]
    public void Drawn_into_before_its_pixels_are_ready_a_target_makes_its_own_and_the_late_ones_do_not_wipe_the_drawing()
    {
        // both encoder threads kept busy, so the targets are drawn into before their pixels are made
        byte[] drawn;
        DrawingRig rig;
        using (new EncodersHeld())
        {
            rig = DrawingRig.Start(pixels: 64);
            rig.App.Step(3);
            rig.Util.RenderIntoNextStep();
            rig.Stroke((-100f, 0f), (100f, 0f));
            drawn = rig.Committed;
            Assert.Contains(drawn, b => b != 0);
        }
        using (rig)
        {
            // the late batch is offered before the next undo slot's is asked for
            var slots = rig.Setter.undoRenderTexCollection;
            Assert.True(NetworkWait.StepUntil(rig.App.Engine, () => slots.Count(s => s.HasPixels) >= 2, TimeSpan.FromSeconds(30)), "the next undo slot's pixels");
            Assert.Equal(drawn, rig.Committed);
        }
    }
}
