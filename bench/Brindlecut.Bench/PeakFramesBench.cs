using System.Diagnostics;
using System.Numerics;
using Brindlecut.Activities;
using Brindlecut.Core;
using Brindlecut.Debug;
using Brindlecut.Engine.Graphics;
using Brindlecut.Gui;
using Brindlecut.Link;
using Brindlecut.Party;
using Brindlecut.Shell;
using Brindlecut.Tests.Support;
using SkiaSharp;

namespace Brindlecut.Bench;

/// <summary>
/// The frames of a game that cost the most, each as a whole app frame, beside the fastest fair way
/// to do the same work with SkiaSharp in the same run: the frame in which a drawing is finished and
/// stored for the console. Each is timed past the runtime's tier-up, and the costliest sample is
/// reported beside the median, since one slow frame is what a player sees.
/// </summary>
public static class PeakFramesBench
{
    public const double BUDGET_MS = 1000.0 / 60.0;

    public static void Run()
    {
        Console.WriteLine();
        Console.WriteLine($"Costly frames, each beside its reference in the same run; load before: {File.ReadAllText("/proc/loadavg").Trim()}");
        Console.WriteLine("| costly frame | samples | ours median ms | ours min ms | ours max ms | ours costliest, processor ms | ours MB allocated, max | reference | reference median ms | reference min ms | reference costliest, processor ms | ours / reference (medians) | costliest within 16.7 ms of processor time |");
        Console.WriteLine("|---|---|---|---|---|---|---|---|---|---|---|---|---|");
        FinishingADrawing();
        CameraFrames();
        ScreenChanges();
    }

    /// <summary>
    /// Each run's wall time, its thread's processor time and the bytes it allocated; where the simulated
    /// console worked in the run (it answers the phone inside the phone's frame), its share of the processor time.
    /// </summary>
    internal readonly record struct Sample(List<double> Ms, List<double> Cpu, List<long> Bytes, List<double>? StandIn = null);

    internal static (double Ms, double Cpu, long Bytes) Frame(Action zFrame)
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        double cpu = ThreadCpu.Milliseconds();
        long start = Stopwatch.GetTimestamp();
        zFrame();
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return (ms, ThreadCpu.Milliseconds() - cpu, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    // the costliest run by processor time, which other work on a shared machine does not swell as it swells wall time
    internal static void Row(string zFrame, Sample zOurs, string zReference, Sample zTheirs)
    {
        double cpuMax = zOurs.Cpu.Max();
        if (zOurs.StandIn is { } standIn)
        {
            double phone = zOurs.Cpu.Zip(standIn, (cpu, console) => cpu - console).Max();
            zFrame += $"; of it the simulated console's median {Stats.Percentile(standIn, 0.5):F2} ms, the phone's own costliest {phone:F2} ms of processor time";
        }
        Console.WriteLine($"| {zFrame} | {zOurs.Ms.Count} | {Stats.Percentile(zOurs.Ms, 0.5):F2} | {zOurs.Ms.Min():F2} | {zOurs.Ms.Max():F2} | {cpuMax:F2} | {zOurs.Bytes.Max() / 1e6:F2} | {zReference} | "
            + $"{Stats.Percentile(zTheirs.Ms, 0.5):F2} | {zTheirs.Ms.Min():F2} | {zTheirs.Cpu.Max():F2} | {Stats.Percentile(zOurs.Ms, 0.5) / Stats.Percentile(zTheirs.Ms, 0.5):F2} | {(cpuMax <= BUDGET_MS ? "yes" : "NO")} |");
    }

    /// <summary>Times the action past a warm-up of time and count; <paramref name="zBetween"/> runs untimed before each run.</summary>
    internal static Sample Measure(int zSamples, int zWarmCount, Action zBetween, Action zTimed) =>
        Measure(zSamples, zWarmCount, zBetween, () =>
        {
            zTimed();
            return true;
        });

    /// <summary>The same, keeping only the runs the timed action says count.</summary>
    internal static Sample Measure(int zSamples, int zWarmCount, Action zBetween, Func<bool> zTimed, Func<double>? zStandInSeconds = null)
    {
        var ms = new List<double>(zSamples);
        var cpu = new List<double>(zSamples);
        var bytes = new List<long>(zSamples);
        var standIn = zStandInSeconds == null ? null : new List<double>(zSamples);
        long warmStart = Stopwatch.GetTimestamp();
        for (int i = 0; ms.Count < zSamples; i++)
        {
            zBetween();
            bool counts = false;
            double console = zStandInSeconds?.Invoke() ?? 0;
            var one = Frame(() => counts = zTimed());
            console = (zStandInSeconds?.Invoke() ?? 0) - console;
            if (counts && i >= zWarmCount && Stopwatch.GetElapsedTime(warmStart) > Warm.Time)
            {
                ms.Add(one.Ms);
                cpu.Add(one.Cpu);
                bytes.Add(one.Bytes);
                standIn?.Add(console * 1000);
            }
        }
        return new Sample(ms, cpu, bytes, standIn);
    }

    // ---- screen changes -------------------------------------------------------------------------

    private const eGuiScreenType FIRST = eGuiScreenType.JOINED_GAME;
    private const eGuiScreenType SECOND = eGuiScreenType.LOOK_AT_TV_HOLDING;

    /// <summary>
    /// The costliest frame of each screen change (from the frame it is asked for until the new screen
    /// is at rest: the old screen's outro, the new one set up, its intro), between two screens with
    /// real transitions; beside the frame at rest on the same screens, which no library does for the app.
    /// </summary>
    private static void ScreenChanges()
    {
        using var app = AppHarness.Boot();
        ToMenu(app);
        app.Issue(new GuiChangeScreenRequest(FIRST, eGuiScreenTransitionType.NONE, eGuiScreenTransitionType.NONE, null, GuiChangeScreenRequest.eChangePriority.IMMEDIATE));
        var target = SECOND;
        bool AtRest() => app.CurrentScreen is TransitioningGuiScreenState { TransitionPhase: eTransitionPhase.IN, ScreenType: var type } && type == target;
        app.StepUntil(() => app.CurrentScreen is TransitioningGuiScreenState { TransitionPhase: eTransitionPhase.IN, ScreenType: FIRST }, "the first screen at rest", 2000);
        var ms = new List<double>();
        var cpu = new List<double>();
        var bytes = new List<long>();
        long warmStart = Stopwatch.GetTimestamp();
        for (int change = 0; ms.Count < (Warm.Quick ? 30 : 100); change++)
        {
            app.Issue(new GuiChangeScreenRequest(target, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA, null,
                GuiChangeScreenRequest.eChangePriority.NORMAL));
            (double Ms, double Cpu, long Bytes) costliest = (0, 0, 0);
            for (int frame = 0; frame < 2000 && (frame == 0 || !AtRest()); frame++)
            {
                var one = Frame(() =>
                {
                    app.Step();
                    app.ClearDispatched();
                });
                if (one.Ms > costliest.Ms)
                    costliest = one;
            }
            target = target == FIRST ? SECOND : FIRST;
            if (change >= (Warm.Quick ? 10 : 40) && Stopwatch.GetElapsedTime(warmStart) > Warm.Time)
            {
                ms.Add(costliest.Ms);
                cpu.Add(costliest.Cpu);
                bytes.Add(costliest.Bytes);
            }
        }
        var rest = Measure(Warm.Quick ? 30 : 100, Warm.Quick ? 10 : 40, () => { }, () =>
        {
            app.Step();
            app.ClearDispatched();
        });
        Row($"the costliest frame of a screen change ({FIRST} and {SECOND} in turn, outro and intro)", new Sample(ms, cpu, bytes), "the app's own frame at rest on the same screen", rest);
    }

    // ---- camera frames --------------------------------------------------------------------------

    /// <summary>
    /// The mimic photo screen with the effects panel open, as a player sees it while choosing: each
    /// effect in turn as the current one, and the frames in which the feed brings a new picture (the
    /// ones that draw) timed once the effect's maps are built. The reference draws the same feed into
    /// the same displays with SkiaSharp's bilinear scaling, the work of the plain effect.
    /// </summary>
    private static void CameraFrames()
    {
        using var app = AppHarness.Boot();
        ToMenu(app);
        app.Events.CameraController.ChangeCameraAvailability(eCameraAvailability.STAY_ON);
        app.Events.PartyGameController.SetGameState(ePartyGameState.MIMIC_PHOTO);
        app.Issue(new StartActivityRequest(eActivityType.CAPTURE_PHOTO));
        app.Issue(new GuiChangeScreenRequest(eGuiScreenType.MIMIC_PHOTO, eGuiScreenTransitionType.NONE, eGuiScreenTransitionType.NONE, null, GuiChangeScreenRequest.eChangePriority.IMMEDIATE));
        app.Step(30);
        app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.CAMERA_EFFECTS_PANEL, null));
        app.Step(120);
        var displays = app.Engine.WorldInstance.FindAll<CameraFeedDisplayView>().Where(d => d.SceneObject.ActiveInHierarchy && d.Output != null).ToList();
        var feed = WebCamManager.Instance!.GetWebCamTexture(eCameraFacingDirection.FRONT_FACING) is { isPlaying: true } front ? front
            : WebCamManager.Instance.GetWebCamTexture(eCameraFacingDirection.REAR_FACING)!;
        using var reference = new FeedReference(feed.Texture, displays.Select(d => (d.outputWidth, d.outputHeight)).ToList());
        foreach (var effect in Enum.GetValues<eCameraEffect>())
        {
            app.Issue(new CameraChangeEffectRequest(effect));
            app.Step(8);
            // only the frames that bring a new picture draw: the others are what the frame rows measure
            var ours = Measure(Warm.Quick ? 30 : 120, Warm.Quick ? 10 : 40, () => { }, () =>
            {
                long before = feed.FramesDelivered;
                app.Step();
                app.ClearDispatched();
                return feed.FramesDelivered != before;
            });
            var theirs = Measure(Warm.Quick ? 30 : 120, Warm.Quick ? 10 : 40, () => { }, reference.Run);
            Row($"a camera frame, effect {effect}, effects panel open ({displays.Count} displays drawn)", ours, "SkiaSharp: the feed scaled into the same displays", theirs);
        }
    }

    /// <summary>A renderer drawing the feed into each display's picture with bilinear scaling.</summary>
    private sealed class FeedReference : IDisposable
    {
        private readonly Texture2D m_feed;
        private readonly List<(SKSurface Surface, int W, int H)> m_targets;
        private readonly SKBitmap m_source;

        public FeedReference(Texture2D zFeed, List<(int W, int H)> zSizes)
        {
            m_feed = zFeed;
            m_source = new SKBitmap(new SKImageInfo(zFeed.Width, zFeed.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            m_targets = zSizes.Select(s => (SKSurface.Create(new SKImageInfo(s.W, s.H, SKColorType.Rgba8888, SKAlphaType.Premul)), s.W, s.H)).ToList();
        }

        public void Run()
        {
            // the new picture reaches the renderer, then each display draws it
            m_feed.RawData.CopyTo(m_source.GetPixelSpan());
            m_source.NotifyPixelsChanged();
            using var image = SKImage.FromBitmap(m_source);
            foreach (var (surface, w, h) in m_targets)
                surface.Canvas.DrawImage(image, SKRect.Create(0, 0, w, h), new SKSamplingOptions(SKFilterMode.Linear));
        }

        public void Dispose()
        {
            foreach (var (surface, _, _) in m_targets)
                surface.Dispose();
            m_source.Dispose();
        }
    }

    // ---- finishing a drawing -------------------------------------------------------------------

    private const int PICTURE_WIDTH = 480;
    private const int PICTURE_HEIGHT = 640;

    /// <summary>
    /// A canvas-opinion round drawn on the console's 480 x 640 picture: each sample opens the round
    /// and draws a few strokes (untimed), then times the frame that finishes the drawing and stores it
    /// for the console. The reference composes the same picture and strokes on a SkiaSharp surface,
    /// reads the 3:4 strip back and encodes it as a JPEG of the same quality.
    /// </summary>
    private static void FinishingADrawing()
    {
        using var app = AppHarness.Boot();
        ToMenu(app);
        var picture = Picture();
        string pictureId = Guid.NewGuid().ToString();
        var jpeg = ImageEncodingUtil.EncodeTextureToJpeg(picture, 75);
        var party = app.Events.PartyGameController;
        party.SetLocalPlayerDetails(1, 0, "guid-1", "uuid-1", "nimbl-1", "Ann");
        party.SetGameState(ePartyGameState.QUESTION_ANSWERS);
        party.ChangeRound(RoundTypeEnumUtil.eRoundType.CANVAS_OPINION);
        var controller = app.Events.ActivityController.DrawingActivityController;
        int drawings = 0;
        string? canvasId = null;
        void Open()
        {
            // the last drawing's picture encoded, as it is long before the next drawing in a game
            if (canvasId != null && DebugTextureProvider.Instance!.Dictionary.TryGetValue(canvasId, out var last))
                _ = last.JPEGData;
            DebugTextureProvider.Instance!.StoreTexture(new JPEGTextureHolder(jpeg, pictureId), pictureId, false);
            app.Events.HandleReceivedEvent(new DrawingGenericDirectCommandEventArgs(pictureId));
            app.StepUntil(() => app.AppState.GuiState.CurrentScreen is TransitioningGuiScreenState { ScreenType: eGuiScreenType.DRAWING, TransitionPhase: eTransitionPhase.IN }, "the drawing screen", 2000);
            if (app.AppState.GuiState.OverlayStateContainer.GetOverlayState(eGuiOverlayType.TUTORIAL) is TutorialOverlayState { TutorialMode: eTutorialVisualMode.OPEN })
            {
                app.Issue(new ChangeModeTutorialOverlayRequest(eTutorialVisualMode.CLOSED));
                app.Step(30);
            }
            // each drawing its own, as each round's is, so no sample finds its picture encoded already
            Strokes(controller, ++drawings);
            // a player draws for many frames, long enough for what the finish needs to be made beside them
            long drawing = Stopwatch.GetTimestamp();
            while (!WebCamDrawingImage.Instance!.ExportReady)
            {
                if (Stopwatch.GetElapsedTime(drawing).TotalSeconds > 5)
                    throw new InvalidOperationException("The drawing's export was not made ready.");
                app.Step();
                Thread.Sleep(1);
            }
            app.ClearDispatched();
        }
        void Finish()
        {
            canvasId = (app.AppState.ActivityStateContainer.ActivityState as DrawingActivityState)?.DrawingCanvasState.TextureId;
            app.Issue(new PartyGameDrawingScreenCompleteFlowRequest());
            app.Step();
        }
        // forty finishes before the timed ones, so the code that runs once a finish is past its tier-up;
        // the frame, and the frame with the wait for its picture's bytes, which are encoded on a worker;
        // the simulated console's answer to the drawing, in the same frame, is timed apart
        var standIn = StandInTime.Current;
        standIn.Clock = () => ThreadCpu.Milliseconds() / 1000;
        // the two kinds of finish in turn, each row timing its own, past twice the warm-up: run one row after
        // the other, the first row's samples were the first finishes past the warm-up and cost up to twice
        // the second row's, which holds the same frame, so the rows could not be compared
        int turn = 0;
        bool encodedTurn = false;
        bool Either(bool zEncoded)
        {
            encodedTurn = turn++ % 2 == 1;
            Finish();
            if (encodedTurn)
                _ = DebugTextureProvider.Instance!.Dictionary[canvasId!].JPEGData;
            return encodedTurn == zEncoded;
        }
        var ours = Measure(Warm.Quick ? 10 : 30, Warm.Quick ? 10 : 80, Open, () => Either(false), () => standIn.ConsoleSeconds);
        var oursEncoded = Measure(Warm.Quick ? 10 : 30, Warm.Quick ? 10 : 80, Open, () => Either(true), () => standIn.ConsoleSeconds);

        var strokes = app.Engine.WorldInstance.FindFirstActive<DrawQuadColourSetter>()!.fromTex;
        using var reference = new FinishReference(picture, strokes);
        var composed = Measure(Warm.Quick ? 30 : 100, Warm.Quick ? 10 : 50, () => { }, () => reference.Run(false));
        var encoded = Measure(Warm.Quick ? 30 : 100, Warm.Quick ? 10 : 50, () => { }, () => reference.Run(true));
        Row("finishing a drawing on a 480x640 console picture: the frame (compose 1024², read the 768x1024 strip, store; the JPEG on a worker)", ours,
            "SkiaSharp: picture and strokes drawn on a 1024² surface, strip read back", composed);
        Row("the same until the stored picture's JPEG 75 bytes are ready", oursEncoded,
            "SkiaSharp: the same and JPEG 75", encoded);
    }

    private static void Strokes(DrawingActivityController zController, int zDrawing)
    {
        var shift = new Vector2(zDrawing % 37 * 3f, zDrawing % 11 * 5f);
        foreach (var (from, to) in new[] { (new Vector2(-200f, 100f) + shift, new Vector2(200f, 150f) - shift), (new Vector2(-150f, -150f) - shift, new Vector2(150f, -120f) + shift), (new Vector2(0f, -250f) + shift, new Vector2(20f, 250f)) })
        {
            zController.Draw(DrawingScreenDrawEventArgs.eStrokeType.FIRST, from);
            for (int i = 1; i <= 10; i++)
                zController.Draw(DrawingScreenDrawEventArgs.eStrokeType.CONTINUED, Vector2.Lerp(from, to, i / 10f));
            zController.Draw(DrawingScreenDrawEventArgs.eStrokeType.END, to);
        }
    }

    /// <summary>The main menu at rest, its intro slides closed.</summary>
    internal static void ToMenu(AppHarness zApp)
    {
        var gui = () => zApp.AppState.GuiState;
        zApp.StepUntil(() => gui().OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.INTRO_SLIDES) || gui().CurrentScreen?.ScreenType == eGuiScreenType.INITIAL, "the start-up done");
        if (gui().OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.INTRO_SLIDES))
            zApp.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.INTRO_SLIDES));
        zApp.Step(60);
    }

    // a photo-like picture: gradients with detail, so its JPEG is as large as a photo's
    private static Texture2D Picture()
    {
        var texture = new Texture2D(PICTURE_WIDTH, PICTURE_HEIGHT, TextureFormat.RGB24);
        var raw = texture.RawData;
        var random = new Random(3);
        for (int i = 0, p = 0; i < raw.Length; i += 3, p++)
        {
            int x = p % PICTURE_WIDTH, y = p / PICTURE_WIDTH;
            raw[i] = (byte)(x * 255 / PICTURE_WIDTH + random.Next(12));
            raw[i + 1] = (byte)(y * 255 / PICTURE_HEIGHT + random.Next(12));
            raw[i + 2] = (byte)((x + y) % 200 + random.Next(12));
        }
        texture.Apply();
        return texture;
    }

    /// <summary>What a phone's renderer and encoder do for the same export, with SkiaSharp.</summary>
    private sealed class FinishReference : IDisposable
    {
        private readonly SKImage m_picture;
        private readonly SKImage m_strokes;
        private readonly SKSurface m_surface;
        private readonly SKBitmap m_strip;
        private readonly int m_side;

        public FinishReference(Texture2D zPicture, RenderTexture zStrokes)
        {
            m_side = zStrokes.Width;
            m_picture = Image(zPicture.Width, zPicture.Height, ToRgba(zPicture), SKAlphaType.Opaque);
            m_strokes = Image(zStrokes.Width, zStrokes.Height, zStrokes.Pixels, SKAlphaType.Unpremul);
            m_surface = SKSurface.Create(new SKImageInfo(m_side, m_side, SKColorType.Rgba8888, SKAlphaType.Premul));
            m_strip = new SKBitmap(new SKImageInfo(m_side * 3 / 4, m_side, SKColorType.Rgba8888, SKAlphaType.Premul));
        }

        public void Run(bool zEncode)
        {
            var canvas = m_surface.Canvas;
            int stripW = m_side * 3 / 4, stripX = (m_side - stripW) / 2;
            canvas.Clear(SKColors.White);
            canvas.DrawImage(m_picture, SKRect.Create(stripX, 0, stripW, m_side), new SKSamplingOptions(SKFilterMode.Linear));
            canvas.DrawImage(m_strokes, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
            m_surface.ReadPixels(m_strip.Info, m_strip.GetPixels(), m_strip.RowBytes, stripX, 0);
            if (zEncode)
                m_strip.Encode(SKEncodedImageFormat.Jpeg, 75).Dispose();
        }

        private static byte[] ToRgba(Texture2D zTexture)
        {
            var raw = zTexture.RawData;
            var rgba = new byte[zTexture.Width * zTexture.Height * 4];
            for (int i = 0, o = 0; o < rgba.Length; i += 3, o += 4)
                (rgba[o], rgba[o + 1], rgba[o + 2], rgba[o + 3]) = (raw[i], raw[i + 1], raw[i + 2], 255);
            return rgba;
        }

        private static SKImage Image(int zWidth, int zHeight, byte[] zRgba, SKAlphaType zAlpha)
        {
            var info = new SKImageInfo(zWidth, zHeight, SKColorType.Rgba8888, zAlpha);
            using var data = SKData.CreateCopy(zRgba);
            return SKImage.FromPixels(info, data, zWidth * 4);
        }

        public void Dispose()
        {
            m_picture.Dispose();
            m_strokes.Dispose();
            m_surface.Dispose();
            m_strip.Dispose();
        }
    }
}
