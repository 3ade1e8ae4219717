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
}
