/*
 * Runs the same strokes through the app and through SkiaStrokeReference in step. Each stroke gets
 * its own reference, seeded with the pixels committed before it; after each event the quads that
 * the stack took are passed to it as blocks, and its output must equal the working target fromTex.
 * At the end of a stroke the reference is baked, compared with toTex and its output kept as the
 * start of the next stroke, so an error cannot hide between strokes.
 */
using Brindlecut.Tests.Support.Drawing;

namespace Brindlecut.Tests.Activities.Drawing;

/// <summary>
/// The benchmark's SkiaSharp reference must make the engine's exact pixels, or its timings
/// compare different work: strokes of every size, at two zooms, crossing, leaving the canvas and
/// erased over, checked byte for byte after every event.
/// </summary>
public class SkiaStrokeReferenceTests
{
    private const DrawingScreenDrawEventArgs.eStrokeType FIRST = DrawingScreenDrawEventArgs.eStrokeType.FIRST;
    private const DrawingScreenDrawEventArgs.eStrokeType CONTINUED = DrawingScreenDrawEventArgs.eStrokeType.CONTINUED;
    private const DrawingScreenDrawEventArgs.eStrokeType END = DrawingScreenDrawEventArgs.eStrokeType.END;

    [Theory]
    [InlineData(1f)]
    [InlineData(3f)]
    public void SkiaSharp_makes_the_engines_pixels_after_every_event(float zZoom)
    {
        const int PIXELS = 96;
        using var rig = DrawingRig.Start(pixels: PIXELS);
        rig.Util.zoomWhenUnset = zZoom;
        // The orthographic size is half the height of the camera's view, so twice that is the
        // whole of it.
        float view = 2f * rig.Util.drawingCamera!.orthographicSize;
        var strokes = new (eDrawingToolType Tool, eDrawingToolSize Size, eDrawingColour Colour, (float X, float Y)[] Points)[]
        {
            (eDrawingToolType.BRUSH, eDrawingToolSize.LARGE, eDrawingColour.RED, [(-200f, -150f), (-120f, -60f), (40f, -30f), (150f, 120f)]),
            (eDrawingToolType.BRUSH, eDrawingToolSize.MEDIUM, eDrawingColour.BLUE, [(-230f, 100f), (-40f, -40f), (60f, -200f), (300f, -300f)]),
            (eDrawingToolType.BRUSH, eDrawingToolSize.SMALL, eDrawingColour.YELLOW, [(-100f, -250f), (-90f, 240f), (100f, 240f)]),
            (eDrawingToolType.ERASER, eDrawingToolSize.LARGE, eDrawingColour.RED, [(-250f, 0f), (250f, 10f)]),
            (eDrawingToolType.BRUSH, eDrawingToolSize.LARGE, eDrawingColour.GREEN, [(-60f, -250f), (-10f, 20f), (30f, 250f)]),
        };
        // under the strokes a picture of every alpha, so that each case of the blend is met
        var under = new Texture2D(PIXELS, PIXELS, TextureFormat.RGBA32);
        var random = new Random(5);
        var texels = new Color32[PIXELS * PIXELS];
        for (int i = 0; i < texels.Length; i++)
        {
            // About a quarter of the texels are fully clear, a quarter fully opaque and half lie
            // between, with alpha 1 to 254.
            byte a = random.Next(4) == 0 ? (byte)0 : random.Next(3) == 0 ? (byte)255 : (byte)random.Next(1, 255);
            texels[i] = a == 0 ? default : new Color32((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256), a);
        }
        under.SetPixels32(texels);
        under.Apply();
        rig.Util.SetForegroundTex(under);
        SkiaStrokeReference? reference = null;
        // Copied after the picture is set, so the first reference starts from it and not from an
        // empty canvas.
        byte[] committed = rig.Setter.toTex.Pixels.ToArray();
        // A failing assertion can leave the loop in mid-stroke, with a reference still open.
        try
        {
            foreach (var (tool, size, colour, points) in strokes)
            {
                rig.Tool(tool, size, colour);
                // A running mark that Taken moves on by reference, so each call reports only the
                // quads written since the last one.
                long written = rig.Stack.WrittenQuads;
                for (int i = 0; i < points.Length; i++)
                {
                    int before = rig.Stack.QuadList.Count;
                    // a move of several stamps is cut into short events, as a finger gives them
                    var from = i == 0 ? points[0] : points[i - 1];
                    // The first point is one event at the point itself. Later ones take four: from
                    // (-200, -150) to (-120, -60) the first lands on (-180, -127.5).
                    int steps = i == 0 ? 1 : 4;
                    for (int step = 1; step <= steps; step++)
                    {
                        float t = step / (float)steps;
                        rig.Event(i == 0 ? FIRST : CONTINUED, from.X + (points[i].X - from.X) * t, from.Y + (points[i].Y - from.Y) * t);
                        // Made only after the stroke's first event, when texture, colour and
                        // shader are read from the material. The committed pixels still date from
                        // before that event, so its quads are drawn into the reference below like
                        // those of later events.
                        if (reference == null)
                        {
                            var material = rig.Setter.mat;
                            reference = new SkiaStrokeReference(PIXELS, (Texture2D)material.GetTexture("_MainTex")!, (Color32)material.GetColor("_Color"),
                                material.ShaderName == StrokeShaders.ERASER, committed);
                        }
                        var (quads, baked) = SkiaStrokeReference.Taken(rig.Stack, ref written, before);
                        // Must move on with each step, since several events share one point.
                        before = rig.Stack.QuadList.Count;
                        // A bake within the stroke has to come before this event's blocks, so that
                        // they are blended over the baked pixels as in the app.
                        if (baked)
                            reference.Bake();
                        reference.Event(SkiaStrokeReference.Blocks(quads, PIXELS, view).ToArray());
                        Assert.True(reference.Output.SequenceEqual(rig.Setter.fromTex.Pixels), $"{tool} {size} {colour}, point {i}, step {step}: first difference at byte {FirstDifference(reference.Output, rig.Setter.fromTex.Pixels)}");
                    }
                }
                rig.Event(END, points[^1].X, points[^1].Y);
                reference!.Bake();
                // A copy, because the reference that owns the output is disposed just below.
                committed = reference.Output.ToArray();
                Assert.Equal(rig.Setter.toTex.Pixels, committed);
                reference.Dispose();
                reference = null;
            }
        }
        finally
        {
            reference?.Dispose();
        }
    }

    /// <summary>
    /// The length of the shared start is the index of the first differing byte; divided by four it
    /// gives the pixel. Equal spans give their full length.
    /// </summary>
    private static int FirstDifference(ReadOnlySpan<byte> zA, ReadOnlySpan<byte> zB) => zA.CommonPrefixLength(zB);
}
