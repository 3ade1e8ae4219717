using System.Diagnostics;
using System.Numerics;
using Brindlecut.Activities;
using Brindlecut.Engine.Graphics;
using Brindlecut.Scenes;
using Brindlecut.Tests.Support;
using Brindlecut.Tests.Support.Drawing;
using SkiaSharp;

namespace Brindlecut.Bench;

/// <summary>
/// The drawing engine's stroke events: time and bytes allocated per continued event that places
/// 1, 8, 64 or 512 stamps, per brush size, zoom and canvas size; and beside it the fastest
/// reasonable SkiaSharp loop for the same dabs: the surface in the platform's own colour type,
/// each row's own brush (its tool size's image) tinted once and scaled once per dab size and kept,
/// each dab an unscaled blit of the brush's covered box at its pixel position, as the engine draws
/// it; and SkiaSharp making the engine's exact pixels for the same dabs (the engine's coverage per
/// size blitted with a "max" blender, then the changed box composed by a runtime shader doing the
/// engine's arithmetic, baked where the engine bakes). Only dabs that land on the canvas are drawn
/// by SkiaSharp, and each row says how many an event had. Every configuration is run once
/// unmeasured first, and the run warms up past the runtime's tier-up, so the figures are
/// optimised code.
/// Also the 1st, 256th and 511th event of a long stroke of one-stamp events.
/// </summary>
public static class DrawingBench
{
    private static readonly int[] s_canvases = [512, 1024];
    private static readonly float[] s_zooms = [1f, 3f];
    private static readonly eDrawingToolSize[] s_sizes = [eDrawingToolSize.SMALL, eDrawingToolSize.MEDIUM, eDrawingToolSize.LARGE];
    private static readonly int[] s_stamps = [1, 8, 64, 512];

    private static (int Canvas, int Stamps)? s_only;

    /// <summary>Runs the rows of one canvas size and stamp count only, for a quick look at one row.</summary>
    public static void Only(int zCanvas, int zStamps) => s_only = (zCanvas, zStamps);

    private static bool Wanted(int zCanvas, int zStamps) => s_only is not { } only || (only.Canvas == zCanvas && only.Stamps == zStamps);

    public static void Run(int zRuns)
    {
        int runs = Warm.Quick ? Math.Max(2, zRuns / 4) : zRuns;
        foreach (int pixels in s_canvases)
        {
            using var rig = Rig.Start(pixels);
            Warm.Up(() =>
            {
                foreach (float zoom in s_zooms)
                    foreach (var size in s_sizes)
                        foreach (int stamps in s_stamps)
                        {
                            if (!Wanted(pixels, stamps))
                                continue;
                            rig.Events(zoom, size, stamps, 1);
                            rig.Fast();
                            rig.Exact();
                        }
            }, 1);
        }
        Console.WriteLine();
        Console.WriteLine($"Per continued stroke event, {runs} strokes of 20 counted events per row; engine beside the fast SkiaSharp loop and SkiaSharp's exact output in the same run.");
        Console.WriteLine("| canvas | zoom | size | stamps/event | dabs landed/event | engine median µs | engine p95 µs | bytes/event | SkiaSharp fast loop median µs | engine / fast | SkiaSharp exact output median µs | engine / exact |");
        Console.WriteLine("|---|---|---|---|---|---|---|---|---|---|---|---|");
        foreach (int pixels in s_canvases)
        {
            using var rig = Rig.Start(pixels);
            foreach (float zoom in s_zooms)
            {
                foreach (var size in s_sizes)
                {
                    foreach (int stamps in s_stamps)
                    {
                        if (!Wanted(pixels, stamps))
                            continue;
                        var (median, p95, bytes) = rig.Events(zoom, size, stamps, runs);
                        var (fast, landed) = rig.Fast();
                        double exact = rig.Exact();
                        Console.WriteLine($"| {pixels}² | {zoom} | {size} | {stamps} | {landed:F1} | {median * 1000:F1} | {p95 * 1000:F1} | {bytes:F0} | {fast * 1000:F1} | {median / fast:F2} | {exact * 1000:F1} | {median / exact:F3} |");
                    }
                }
            }
        }
        Console.WriteLine();
        Console.WriteLine("| canvas | event of a long stroke (one stamp each, medium, zoom 1) | median µs | bytes |");
        Console.WriteLine("|---|---|---|---|");
        foreach (int pixels in s_canvases)
        {
            using var rig = Rig.Start(pixels);
            foreach (var (index, ms, bytes) in rig.LongStroke(Math.Max(3, runs / 4)))
                Console.WriteLine($"| {pixels}² | {index} | {ms * 1000:F1} | {bytes} |");
        }
    }

    private sealed class Rig : IDisposable
    {
        private readonly AppHarness m_app;

        private Rig(AppHarness zApp)
        {
            m_app = zApp;
        }

        private static DrawingUtil Util => DrawingUtil.Instance!;

        private static DrawingActivityController Controller(AppHarness zApp) => zApp.Events.ActivityController.DrawingActivityController;

        public static Rig Start(int zPixels)
        {
            var app = AppHarness.Boot(adjustScene: scene => DrawingSceneObjects.SetCanvasPixels(scene.RootObjects.First(o => o.Name == "_Drawing"), zPixels));
            app.Issue(new StartActivityRequest(eActivityType.DRAWING));
            app.Issue(new ChangeDrawingColourRequest(eDrawingColour.RED));
            return new Rig(app);
        }

        private static float Spacing(eDrawingToolSize zSize, float zZoom) => BrushSizeUtil.GetBrushSize(zSize, eDrawingToolType.BRUSH) * Util.drawThreshold / zZoom;

        /// <summary>One event's stamp blocks in canvas pixels, whether the engine baked before them, and whether it was timed.</summary>
        private sealed record Recorded((int X, int Y, int W, int H)[] Blocks, bool Baked, bool Measured);

        private List<List<Recorded>> m_strokes = new();
        private byte[] m_committed = Array.Empty<byte>();

        private IEnumerable<Recorded> Measured => m_strokes.SelectMany(s => s).Where(e => e.Measured);

        /// <summary>Strokes of continued events that each place the given number of stamps, bouncing inside the canvas.</summary>
        public (double Median, double P95, double Bytes) Events(float zZoom, eDrawingToolSize zSize, int zStamps, int zRuns)
        {
            m_app.Issue(new ChangeDrawingToolSizeRequest(zSize));
            Util.zoomWhenUnset = zZoom;
            var controller = Controller(m_app);
            var setter = DrawQuadColourSetter.Instance!;
            var stack = setter.quadStack!;
            int pixels = setter.toTex.Width;
            float view = 2f * Util.drawingCamera!.orthographicSize;
            float step = Spacing(zSize, zZoom) * zStamps + 1e-3f;
            var times = new List<double>();
            long allocated = 0;
            int measured = 0;
            m_strokes = new List<List<Recorded>>();
            m_committed = setter.toTex.Pixels.ToArray();
            for (int run = -1; run < zRuns; run++)
            {
                var path = BouncePath.Points(new Vector2(-200f + run % 7 * 10f, -190f), new Vector2(1f, 0.37f), step, new Vector2(250f, 250f), 24);
                var stroke = new List<Recorded>();
                long written = stack.WrittenQuads;
                int before = stack.QuadList.Count;
                controller.Draw(DrawingScreenDrawEventArgs.eStrokeType.FIRST, path[0]);
                stroke.Add(Record(SkiaStrokeReference.Taken(stack, ref written, before), pixels, view, false));
                for (int e = 0; e < 24; e++)
                {
                    before = stack.QuadList.Count;
                    long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
                    long start = Stopwatch.GetTimestamp();
                    controller.Draw(DrawingScreenDrawEventArgs.eStrokeType.CONTINUED, path[e + 1]);
                    long stop = Stopwatch.GetTimestamp();
                    long allocatedAfter = GC.GetAllocatedBytesForCurrentThread();
                    bool counted = run >= 0 && e >= 4;
                    stroke.Add(Record(SkiaStrokeReference.Taken(stack, ref written, before), pixels, view, counted));
                    if (counted)
                    {
                        times.Add(Stopwatch.GetElapsedTime(start, stop).TotalMilliseconds);
                        allocated += allocatedAfter - allocatedBefore;
                        measured++;
                    }
                }
                controller.Draw(DrawingScreenDrawEventArgs.eStrokeType.END, path[^1]);
                m_strokes.Add(stroke);
            }
            return (Stats.Percentile(times, 0.5), Stats.Percentile(times, 0.95), allocated / (double)measured);
        }

        private static Recorded Record((QuadStack.DrawQuad[] Quads, bool Baked) zTaken, int zPixels, float zView, bool zMeasured) =>
            new(SkiaStrokeReference.Blocks(zTaken.Quads, zPixels, zView).ToArray(), zTaken.Baked, zMeasured);

        private static bool Lands((int X, int Y, int W, int H) zBlock, int zPixels) =>
            zBlock.X < zPixels && zBlock.Y < zPixels && zBlock.X + zBlock.W > 0 && zBlock.Y + zBlock.H > 0;

        // per brush image (each tool size has its own) and per side, as a renderer keeps a brush per size
        private readonly Dictionary<(Texture2D Brush, int Side), (SKImage Image, SKRectI Covered)> m_scaled = new();
        private readonly Dictionary<Texture2D, SKImage> m_tinted = new();

        /// <summary>
        /// SkiaSharp drawing the dabs of the last <see cref="Events"/> run that land on the canvas,
        /// as fast as it reasonably can, with the row's own brush at the row's own size: each dab the
        /// brush's covered box only, as the engine draws it. Median ms per event, and the dabs that
        /// landed per event.
        /// </summary>
        public (double Median, double Landed) Fast()
        {
            var setter = DrawQuadColourSetter.Instance!;
            int pixels = setter.toTex.Width;
            var brush = (Texture2D)setter.mat.GetTexture("_MainTex")!;
            if (!m_tinted.TryGetValue(brush, out var tinted))
                m_tinted[brush] = tinted = Tinted(brush, 243, 60, 43);
            using var surface = SKSurface.Create(new SKImageInfo(pixels, pixels, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            var canvas = surface.Canvas;
            var times = new List<double>();
            var measured = Measured.ToList();
            foreach (var recorded in measured.Take(4).Concat(measured))
            {
                long start = Stopwatch.GetTimestamp();
                foreach (var block in recorded.Blocks)
                {
                    if (!Lands(block, pixels))
                        continue;
                    var (image, covered) = Scaled(brush, tinted, block.W);
                    canvas.DrawImage(image, block.X + covered.Left, block.Y + covered.Top, SKSamplingOptions.Default, null);
                }
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
            double landed = measured.Sum(r => r.Blocks.Count(b => Lands(b, pixels))) / (double)Math.Max(1, measured.Count);
            return (Stats.Percentile(times.Skip(4).ToList(), 0.5), landed);
        }

        /// <summary>SkiaSharp making the engine's exact pixels for the strokes of the last <see cref="Events"/> run: median ms per counted event.</summary>
        public double Exact()
        {
            var setter = DrawQuadColourSetter.Instance!;
            var material = setter.mat;
            using var reference = new SkiaStrokeReference(setter.toTex.Width, (Texture2D)material.GetTexture("_MainTex")!, (Color32)material.GetColor("_Color"), false, m_committed);
            var times = new List<double>();
            foreach (var stroke in m_strokes)
            {
                foreach (var recorded in stroke)
                {
                    long start = Stopwatch.GetTimestamp();
                    if (recorded.Baked)
                        reference.Bake();
                    reference.Event(recorded.Blocks);
                    if (recorded.Measured)
                        times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                }
                reference.Bake();
            }
            if (!reference.Output.SequenceEqual(setter.toTex.Pixels))
                throw new InvalidOperationException("SkiaSharp's exact output is not the engine's canvas.");
            return Stats.Percentile(times, 0.5);
        }

        // scaled once per brush and size, with the box of its pixels that are not transparent
        private (SKImage Image, SKRectI Covered) Scaled(Texture2D zBrush, SKImage zTinted, int zSide)
        {
            if (m_scaled.TryGetValue((zBrush, zSide), out var kept))
                return kept;
            var info = new SKImageInfo(zSide, zSide, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info);
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.DrawImage(zTinted, SKRect.Create(0, 0, zSide, zSide), new SKSamplingOptions(SKFilterMode.Linear), null);
            var image = surface.Snapshot();
            using var bitmap = SKBitmap.FromImage(image);
            int x0 = zSide, y0 = zSide, x1 = 0, y1 = 0;
            for (int y = 0; y < zSide; y++)
            {
                for (int x = 0; x < zSide; x++)
                {
                    if (bitmap.GetPixel(x, y).Alpha == 0)
                        continue;
                    (x0, y0, x1, y1) = (Math.Min(x0, x), Math.Min(y0, y), Math.Max(x1, x + 1), Math.Max(y1, y + 1));
                }
            }
            // kept as the covered box alone, so each dab is an unscaled blit of just those pixels
            var covered = x0 < x1 ? new SKRectI(x0, y0, x1, y1) : new SKRectI(0, 0, 1, 1);
            kept = (image.Subset(covered), covered);
            image.Dispose();
            m_scaled[(zBrush, zSide)] = kept;
            return kept;
        }

        public IEnumerable<(int Index, double Ms, long Bytes)> LongStroke(int zRuns)
        {
            m_app.Issue(new ChangeDrawingToolSizeRequest(eDrawingToolSize.MEDIUM));
            Util.zoomWhenUnset = 1f;
            var controller = Controller(m_app);
            float step = Spacing(eDrawingToolSize.MEDIUM, 1f) + 1e-3f;
            int[] wanted = [1, 256, 511];
            var times = wanted.ToDictionary(i => i, _ => new List<double>());
            var bytes = wanted.ToDictionary(i => i, _ => 0L);
            for (int run = 0; run <= zRuns; run++)
            {
                float x = -200f, y = -200f, dir = 1f;
                for (int e = 1; e <= 511; e++)
                {
                    var type = e == 1 ? DrawingScreenDrawEventArgs.eStrokeType.FIRST : DrawingScreenDrawEventArgs.eStrokeType.CONTINUED;
                    if (e > 1)
                    {
                        if (x + dir * step > 200f || x + dir * step < -200f)
                        {
                            dir = -dir;
                            y += 3f;
                        }
                        x += dir * step;
                    }
                    long before = GC.GetAllocatedBytesForCurrentThread();
                    long start = Stopwatch.GetTimestamp();
                    controller.Draw(type, new System.Numerics.Vector2(x, y));
                    long stop = Stopwatch.GetTimestamp();
                    long after = GC.GetAllocatedBytesForCurrentThread();
                    if (run > 0 && times.TryGetValue(e, out var list))
                    {
                        list.Add(Stopwatch.GetElapsedTime(start, stop).TotalMilliseconds);
                        bytes[e] = after - before;
                    }
                }
                controller.Draw(DrawingScreenDrawEventArgs.eStrokeType.END, new System.Numerics.Vector2(x, y));
            }
            return wanted.Select(i => (i, Stats.Percentile(times[i], 0.5), bytes[i]));
        }

        private static SKImage Tinted(Texture2D zBrush, byte zR, byte zG, byte zB)
        {
            // premultiplied once, as a renderer would keep a brush
            var info = new SKImageInfo(zBrush.Width, zBrush.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var bitmap = new SKBitmap(info);
            var raw = zBrush.RawData.ToArray();
            for (int i = 0; i < raw.Length; i += 4)
            {
                int a = raw[i + 3];
                raw[i] = (byte)((zR * a + 127) / 255);
                raw[i + 1] = (byte)((zG * a + 127) / 255);
                raw[i + 2] = (byte)((zB * a + 127) / 255);
            }
            System.Runtime.InteropServices.Marshal.Copy(raw, 0, bitmap.GetPixels(), raw.Length);
            return SKImage.FromBitmap(bitmap);
        }

        public void Dispose()
        {
            foreach (var (image, _) in m_scaled.Values)
                image.Dispose();
            foreach (var image in m_tinted.Values)
                image.Dispose();
            m_app.Dispose();
        }
    }
}
