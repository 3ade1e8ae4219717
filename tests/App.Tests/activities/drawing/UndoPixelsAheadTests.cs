namespace Brindlecut.Tests.Activities.Drawing;

/// <summary>The undo slot a stroke saves into has its pixels before the stroke, made on an encoder thread.</summary>
public sealed class UndoPixelsAheadTests
{
    [Fact]
    public void Each_stroke_saves_into_pixels_made_before_it_and_undo_still_gives_back_each_canvas()
    {
        using var rig = DrawingRig.Start(pixels: 64);
        var slots = rig.Setter.undoRenderTexCollection;
        var before = new List<byte[]>();
        for (int i = 0; i < 4; i++)
        {
            // one slot is made at a time, the next one once a stroke has used the last
            // in real time: the encoder threads are shared with every other picture being encoded
            Assert.True(NetworkWait.StepUntil(rig.App.Engine, () => slots.Count(s => s.HasPixels) >= Math.Min(i + 1, slots.Count), TimeSpan.FromSeconds(30)), "the next undo slot's pixels");
            var made = slots.Select(s => s.HasPixels ? s.Pixels : null).ToArray();
            before.Add(rig.Committed);

            rig.Stroke((-200f + i * 100f, 0f), (-200f + i * 100f, 100f));

            int used = rig.Setter.NewestUndoTextureId;
            Assert.NotNull(made[used]);
            Assert.Same(made[used], slots[used].Pixels);
        }
        for (int i = 3; i >= 1; i--)
        {
            rig.Issue(new DrawingActivityUndoRequest(true));
            Assert.Equal(before[i], rig.Committed);
        }
    }
}
