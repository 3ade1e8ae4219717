using System.Diagnostics;
using System.Numerics;
using Brindlecut.Engine.Scenes;
using Brindlecut.Engine.Ui;
using Brindlecut.Gui;
using Brindlecut.Tests.Support;

namespace Brindlecut.Bench;

/// <summary>
/// What one frame costs while a screen transition is in flight: the whole app's frame, and the
/// animation work alone (the screen's intro sequence with its timeline and actors, a tween, and
/// a list laid out again), in time on the frame's thread and bytes allocated on it.
/// </summary>
public static class FrameBench
{
    public const int MEASURED_FRAMES = 3000;
    public const int LIST_CHILDREN = 12;

    public static void Run()
    {
        Console.WriteLine();
        Console.WriteLine("| frame with a screen transition in flight | frames | µs per frame, median | µs per frame, 95th percentile | bytes allocated per frame |");
        Console.WriteLine("|---|---|---|---|---|");
        using (var app = AppHarness.Boot())
        {
            app.StepUntil(() => app.CurrentScreen is TransitioningGuiScreenState { TransitionPhase: eTransitionPhase.IN }, "the start-up screen", 120);
            Report("whole app frame at rest, for comparison", RestFrames(app));
            Report("whole app frame (engine step: workers, GUI view, background, screen)", AppFrames(app));
            Report("animation alone (intro sequence, timeline and actors, tween, 12-item list)", AnimationFrames(app));
            // as the phone does: every frame drawn to a surface of the screen's size
            using (Rendered(app.Engine))
            {
                Report($"whole app frame at rest, rendered to {ScreenSize} each frame", RestFrames(app));
                Report($"whole app frame with a transition, rendered to {ScreenSize} each frame", AppFrames(app));
            }
        }
        using var empty = Brindlecut.Engine.Runtime.GameEngine.Boot(new Brindlecut.Engine.Runtime.EngineOptions { Clock = new Brindlecut.Engine.Runtime.VirtualClock() });
        using (Rendered(empty))
            Report($"empty engine frame, rendering a blank {ScreenSize} surface, for comparison", Measure(() => true, empty.Step));
    }

    private static string ScreenSize => $"{new Brindlecut.Engine.Platform.DeviceProfile().ScreenWidth}x{new Brindlecut.Engine.Platform.DeviceProfile().ScreenHeight}";

    /// <summary>
    /// Draws what the cameras see into a picture of the phone's screen size after every frame, with the
    /// engine's own renderer (the one that takes the screenshots); until disposed.
    /// </summary>
    internal static IDisposable Rendered(Brindlecut.Engine.Runtime.GameEngine zEngine)
    {
        var engine = zEngine;
        var device = new Brindlecut.Engine.Platform.DeviceProfile();
        void Render() => Brindlecut.Engine.Rendering.WidgetRenderer.Render(Brindlecut.Engine.Graphics.Camera.allCameras, device.ScreenWidth, device.ScreenHeight).Dispose();
        engine.Rendering += Render;
        return new Unhook(() => engine.Rendering -= Render);
    }

    private sealed class Unhook(Action zUndo) : IDisposable
    {
        public void Dispose() => zUndo();
    }

    internal static void Report(string zName, (List<double> Micros, long Bytes) zResult) =>
        Console.WriteLine($"| {zName} | {zResult.Micros.Count} | {Stats.Percentile(zResult.Micros, 0.5):F1} | {Stats.Percentile(zResult.Micros, 0.95):F1} | {zResult.Bytes / (double)zResult.Micros.Count:F1} |");

    /// <summary>
    /// Runs frames until enough have counted, past a warm-up of frames that count (see <see cref="Warm"/>);
    /// each counted frame's time and the bytes allocated on its thread are kept.
    /// </summary>
    internal static (List<double> Micros, long Bytes) Measure(Func<bool> zCounts, Action zFrame, int zFrames = MEASURED_FRAMES)
    {
        int frames = Warm.Samples(zFrames);
        var micros = new List<double>(frames);
        long bytes = 0;
        int counted = 0;
        long warmUpStart = Stopwatch.GetTimestamp();
        while (micros.Count < frames)
        {
            bool counts = zCounts();
            // a frame runs on one thread and never waits, so its time on the clock is its CPU time
            long before = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            zFrame();
            var elapsed = Stopwatch.GetElapsedTime(start);
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (counts && ++counted > Warm.Count && Stopwatch.GetElapsedTime(warmUpStart) > Warm.Time)
            {
                micros.Add(elapsed.TotalMicroseconds);
                bytes += allocated;
            }
        }
        return (micros, bytes);
    }

    private static (List<double>, long) RestFrames(AppHarness zApp) => Measure(() => true, () => GameBench.AppFrame(zApp));

    // two screens with real timelines; the shell's own screens change at once
    private const eGuiScreenType FIRST = eGuiScreenType.JOINED_GAME;
    private const eGuiScreenType SECOND = eGuiScreenType.LOOK_AT_TV_HOLDING;

    // screens change back and forth so that every measured frame has an intro or an outro running
    private static (List<double>, long) AppFrames(AppHarness zApp)
    {
        var target = FIRST;
        return Measure(() =>
        {
            if (zApp.CurrentScreen is TransitioningGuiScreenState { TransitionPhase: eTransitionPhase.IN })
            {
                zApp.Issue(new GuiChangeScreenRequest(target, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA, null,
                    GuiChangeScreenRequest.eChangePriority.NORMAL));
                target = target == FIRST ? SECOND : FIRST;
            }
            return zApp.CurrentScreen is TransitioningGuiScreenState { IsMidTransition: true };
        }, () => GameBench.AppFrame(zApp));
    }

    private static (List<double>, long) AnimationFrames(AppHarness zApp)
    {
        var view = zApp.Engine.WorldInstance.FindAll<GuiScreenView>().First(v => v.ScreenType == zApp.CurrentScreen!.ScreenType);
        var intro = view.SceneObject.GetComponentsInChildren<GuiScreenTransition>(true).First(t => t.TransitionState == eTransitionPhase.TRANSITIONING_IN).Sequence!;
        var tween = new SceneObject("BenchTween").AddComponent<DebugSlideTransition>();
        tween.posIn = new Vector3(0f, 100f, 0f);
        tween.transitionDuration = 0.4f;
        var list = BuildList();
        var first = (WidgetLayoutElement)list.ChildElements[0];
        bool towardsIn = true;
        int frame = 0;
        return Measure(() => true, () =>
        {
            if (!intro.IsRunning)
                intro.Begin();
            intro.Advance(0f);
            if (tween.State == (towardsIn ? DebugTransition.eState.IN : DebugTransition.eState.OUT))
                towardsIn = !towardsIn;
            tween.UpdateTransition(towardsIn);
            first.SetHeight(80 + frame++ % 2 * 10);
            list.RefreshLayout(true);
        });
    }

    private static GuiAutomaticLayoutList BuildList()
    {
        var listObject = new SceneObject("BenchList");
        var list = listObject.AddComponent<GuiAutomaticLayoutList>();
        list.layoutDirection = GuiAutomaticLayoutList.eDirection.NEGATIVE;
        list.spaceBetweenElements = 8f;
        for (int i = 0; i < LIST_CHILDREN; i++)
        {
            var child = new SceneObject("Item" + i, listObject);
            child.AddComponent<UISprite>().SetDimensions(600, 80);
            list.RegisterChildElement(child.AddComponent<WidgetLayoutElement>());
        }
        list.RefreshLayout(false);
        return list;
    }
}
