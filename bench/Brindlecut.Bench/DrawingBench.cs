using System.Diagnostics;
using Brindlecut.Activities;
using Brindlecut.Engine.Graphics;
using Brindlecut.Scenes;
using Brindlecut.Tests.Support;
using SkiaSharp;

namespace Brindlecut.Bench;

/// <summary>
/// The drawing engine's stroke events: time and bytes allocated per continued event that places
/// 1, 8, 64 or 512 stamps, per brush size, zoom and canvas size; and beside it the fastest
/// reasonable SkiaSharp loop for the same dabs: the surface in the platform's own colour type,
/// the brush tinted and scaled once per dab size and kept, each dab an unscaled blit at its pixel
/// position. Only dabs that land on the canvas are drawn by SkiaSharp, and each row says how many
/// an event had. Every configuration is run once unmeasured first, and the run warms up past the
/// runtime's tier-up, so the figures are optimised code.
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
                            rig.Events(zoom, size, stamps, 1);
                            rig.Fast();
                        }
            }, 1);
        }
        Console.WriteLine();
        Console.WriteLine($"Per continued stroke event, {runs} strokes of 20 counted events per row; engine beside the fast SkiaSharp loop in the same run.");
        Console.WriteLine("| canvas | zoom | size | stamps/event | dabs landed/event | engine median µs | engine p95 µs | bytes/event | SkiaSharp fast loop median µs | ratio |");
        Console.WriteLine("|---|---|---|---|---|---|---|---|---|---|");
        foreach (int pixels in s_canvases)
        {
            using var rig = Rig.Start(pixels);
            foreach (float zoom in s_zooms)
            {
                foreach (var size in s_sizes)
                {
                    foreach (int stamps in s_stamps)
                    {
                        if (s_only is { } only && (only.Canvas != pixels || only.Stamps != stamps))
                            continue;
                        var (median, p95, bytes) = rig.Events(zoom, size, stamps, runs);
                        var (fast, landed) = rig.Fast();
                        Console.WriteLine($"| {pixels}² | {zoom} | {size} | {stamps} | {landed:F1} | {median * 1000:F1} | {p95 * 1000:F1} | {bytes:F0} | {fast * 1000:F1} | {median / fast:F2} |");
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

        private List<List<(float X, float Y, float Side)>> m_dabs = new();

        /// <summary>Strokes of continued events that each place the given number of stamps, bouncing inside the canvas.</summary>
        public (double Median, double P95, double Bytes) Events(float zZoom, eDrawingToolSize zSize, int zStamps, int zRuns)
        {
            m_app.Issue(new ChangeDrawingToolSizeRequest(zSize));
            Util.zoomWhenUnset = zZoom;
            var controller = Controller(m_app);
            var stack = DrawQuadColourSetter.Instance!.quadStack!;
            int pixels = DrawQuadColourSetter.Instance.toTex.Width;
            float step = Spacing(zSize, zZoom) * zStamps + 1e-3f;
            var times = new List<double>();
            long allocated = 0;
            int measured = 0;
            m_dabs = new List<List<(float, float, float)>>();
            for (int run = -1; run < zRuns; run++)
            {
                var position = new System.Numerics.Vector2(-200f + run % 7 * 10f, -190f);
                var direction = System.Numerics.Vector2.Normalize(new System.Numerics.Vector2(1f, 0.37f));
                controller.Draw(DrawingScreenDrawEventArgs.eStrokeType.FIRST, position);
                long written = stack.WrittenQuads;
                for (int e = 0; e < 24; e++)
                {
                    var next = position + direction * step;
                    if (MathF.Abs(next.X) > 250f)
                        direction.X = -direction.X;
                    if (MathF.Abs(next.Y) > 250f)
                        direction.Y = -direction.Y;
                    position += direction * step;
                    long before = GC.GetAllocatedBytesForCurrentThread();
                    long start = Stopwatch.GetTimestamp();
                    controller.Draw(DrawingScreenDrawEventArgs.eStrokeType.CONTINUED, position);
                    long stop = Stopwatch.GetTimestamp();
                    long after = GC.GetAllocatedBytesForCurrentThread();
                    var list = stack.QuadList;
                    int from = list.Count - (int)(stack.WrittenQuads - written);
                    written = stack.WrittenQuads;
                    if (run >= 0 && e >= 4)
                    {
                        times.Add(Stopwatch.GetElapsedTime(start, stop).TotalMilliseconds);
                        allocated += after - before;
                        measured++;
                        var dabs = new List<(float, float, float)>();
                        for (int i = from; i < list.Count; i++)
                            dabs.Add(((list[i].Center.X / 8f + 0.5f) * pixels, (0.5f - list[i].Center.Y / 8f) * pixels, list[i].Size / 8f * pixels));
                        m_dabs.Add(dabs);
                    }
                }
                controller.Draw(DrawingScreenDrawEventArgs.eStrokeType.END, position);
            }
            return (Stats.Percentile(times, 0.5), Stats.Percentile(times, 0.95), allocated / (double)measured);
        }

        private readonly Dictionary<int, SKImage> m_scaled = new();
        private SKImage? m_tinted;

        /// <summary>
        /// SkiaSharp drawing the dabs of the last <see cref="Events"/> run that land on the canvas,
        /// as fast as it reasonably can: median ms per event, and the dabs that landed per event.
        /// </summary>
        public (double Median, double Landed) Fast()
        {
            var setter = DrawQuadColourSetter.Instance!;
            int pixels = setter.toTex.Width;
            m_tinted ??= Tinted((Texture2D)setter.mat.GetTexture("_MainTex")!, 243, 60, 43);
            using var surface = SKSurface.Create(new SKImageInfo(pixels, pixels, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            var canvas = surface.Canvas;
            var times = new List<double>();
            long landed = 0;
            foreach (var dabs in m_dabs.Take(4).Concat(m_dabs))
            {
                long start = Stopwatch.GetTimestamp();
                foreach (var (x, y, side) in dabs)
                {
                    // the engine's block: round(side) pixels, its corner rounded to the nearest pixel
                    int w = Math.Max(1, (int)MathF.Floor(side + 0.5f));
                    int ox = (int)MathF.Floor(x - side / 2f + 0.5f), oy = (int)MathF.Floor(y - side / 2f + 0.5f);
                    if (ox >= pixels || oy >= pixels || ox + w <= 0 || oy + w <= 0)
                        continue;
                    canvas.DrawImage(Scaled(w), ox, oy, SKSamplingOptions.Default, null);
                }
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
            foreach (var dabs in m_dabs)
            {
                foreach (var (x, y, side) in dabs)
                {
                    int w = Math.Max(1, (int)MathF.Floor(side + 0.5f));
                    int ox = (int)MathF.Floor(x - side / 2f + 0.5f), oy = (int)MathF.Floor(y - side / 2f + 0.5f);
                    if (!(ox >= pixels || oy >= pixels || ox + w <= 0 || oy + w <= 0))
                        landed++;
                }
            }
            return (Stats.Percentile(times.Skip(4).ToList(), 0.5), landed / (double)Math.Max(1, m_dabs.Count));
        }

        // scaled once per size, as a renderer keeps a brush per size
        private SKImage Scaled(int zSide)
        {
            if (m_scaled.TryGetValue(zSide, out var image))
                return image;
            var info = new SKImageInfo(zSide, zSide, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info);
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.DrawImage(m_tinted!, SKRect.Create(0, 0, zSide, zSide), new SKSamplingOptions(SKFilterMode.Linear), null);
            image = surface.Snapshot();
            m_scaled[zSide] = image;
            return image;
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
            foreach (var image in m_scaled.Values)
                image.Dispose();
            m_tinted?.Dispose();
            m_app.Dispose();
        }
    }
}
