/*
 * Drives the drawing screen with injected touches and checks which stroke events come out. The
 * table-driven test plays one row frame by frame: it injects the touches of a frame, steps the app
 * once, and at the end compares the recorded event types in order. The two single tests cover what
 * a row cannot express: a canvas zoomed until it lies under the tools, and the hand tool, whose
 * pinch zooms and draws nothing. Each test builds its own fixture and disposes it on leaving, so
 * what it counts is read from that fixture.
 */
using Brindlecut.Engine.Input;
using static Brindlecut.Activities.DrawingScreenDrawEventArgs;

namespace Brindlecut.Tests.Activities.DrawingScreen;

/// <summary>Fingers on the canvas in, stroke events out: one row per way a person touches it.</summary>
public class DrawingScreenTouchTests
{
    /// <summary>
    /// Rows name places instead of coordinates because Scenarios is built without a fixture;
    /// TouchesBecomeStrokes turns the names into screen points once its own screen exists.
    /// </summary>
    public enum eAt
    {
        CANVAS,
        CANVAS_RIGHT,
        OUTSIDE,
        TOOL_AREA,
    }

    // each frame: the touches it holds, as (finger, place, phase)
    public static TheoryData<string, (int Finger, eAt At, TouchPhase Phase)[][], eStrokeType[]> Scenarios => new()
    {
        {
            "a tap", [[(0, eAt.CANVAS, TouchPhase.Began)], [(0, eAt.CANVAS, TouchPhase.Ended)], []],
            [eStrokeType.FIRST, eStrokeType.CONTINUED, eStrokeType.END]
        },
        {
            "a stroke that leaves the frame and comes back", [[(0, eAt.CANVAS, TouchPhase.Began)], [(0, eAt.OUTSIDE, TouchPhase.Moved)], [(0, eAt.CANVAS_RIGHT, TouchPhase.Moved)], [(0, eAt.CANVAS_RIGHT, TouchPhase.Ended)], []],
            [eStrokeType.FIRST, eStrokeType.CONTINUED_OUT_OF_FRAME, eStrokeType.CONTINUED, eStrokeType.CONTINUED, eStrokeType.END]
        },
        {
            "a finger that starts on the tool area and slides onto the canvas", [[(0, eAt.TOOL_AREA, TouchPhase.Began)], [(0, eAt.CANVAS, TouchPhase.Moved)], [(0, eAt.CANVAS, TouchPhase.Ended)], []],
            []
        },
        {
            "a second finger landing while the first draws", [[(0, eAt.CANVAS, TouchPhase.Began)], [(0, eAt.CANVAS, TouchPhase.Moved), (1, eAt.CANVAS_RIGHT, TouchPhase.Began)], [(0, eAt.CANVAS, TouchPhase.Ended), (1, eAt.CANVAS_RIGHT, TouchPhase.Moved)], [(1, eAt.CANVAS_RIGHT, TouchPhase.Ended)], []],
            [eStrokeType.FIRST, eStrokeType.CONTINUED, eStrokeType.CONTINUED, eStrokeType.END]
        },
        {
            "the first finger lifting as a new one lands hands the stroke over", [[(0, eAt.CANVAS, TouchPhase.Began)], [(0, eAt.CANVAS, TouchPhase.Moved)], [(0, eAt.CANVAS, TouchPhase.Ended), (1, eAt.CANVAS_RIGHT, TouchPhase.Began)], [(1, eAt.CANVAS_RIGHT, TouchPhase.Moved)], [(1, eAt.CANVAS_RIGHT, TouchPhase.Ended)], []],
            [eStrokeType.FIRST, eStrokeType.CONTINUED, eStrokeType.CONTINUED, eStrokeType.CONTINUED, eStrokeType.CONTINUED, eStrokeType.END]
        },
        {
            "the drawing finger vanishing while others are down goes on as one stroke with the newest", [[(0, eAt.CANVAS, TouchPhase.Began)], [(0, eAt.CANVAS, TouchPhase.Moved), (1, eAt.CANVAS_RIGHT, TouchPhase.Began)], [(1, eAt.CANVAS_RIGHT, TouchPhase.Moved), (2, eAt.CANVAS, TouchPhase.Began)], [(1, eAt.CANVAS_RIGHT, TouchPhase.Ended), (2, eAt.CANVAS, TouchPhase.Ended)], []],
            [eStrokeType.FIRST, eStrokeType.CONTINUED, eStrokeType.CONTINUED, eStrokeType.CONTINUED, eStrokeType.END]
        },
    };

    /// <summary>
    /// For the tap row, the frame with Began gives FIRST, the frame with Ended still gives
    /// CONTINUED, and the empty frame after it gives END, so a row needs that trailing frame to see
    /// its stroke close. The row with a second finger has five frames but four events: END comes
    /// while finger 1 is still in its Ended frame, so that finger did not take the stroke over.
    /// </summary>
    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Theory]
    [MemberData(nameof(Scenarios))]
    public void TouchesBecomeStrokes(string zCase, (int Finger, eAt At, TouchPhase Phase)[][] zFrames, eStrokeType[] zExpected)
    {
        using var f = new DrawingScreenFixture();
        var toolArea = f.App.ScreenOf(f.View.toolArea!) + new Vector2(0f, -60f);
        // TOOL_AREA has no arm of its own and takes the default, so a place added to eAt without
        // an arm would touch the tools.
        Vector2 Where(eAt zAt) => zAt switch
        {
            eAt.CANVAS => f.OnCanvas(-100f, 0f),
            eAt.CANVAS_RIGHT => f.OnCanvas(200f, 100f),
            eAt.OUTSIDE => f.OnCanvas(0f, 620f),
            _ => toolArea,
        };
        foreach (var frame in zFrames)
        {
            // The touches of a frame must all go in before the one step. In the handover row,
            // finger 0 ends and finger 1 begins in the same frame; a step between them would show
            // the app a frame with no finger going on.
            foreach (var (finger, at, phase) in frame)
                f.App.InjectTouch(finger, Where(at), phase);
            f.App.Step();
        }
        Assert.True(zExpected.SequenceEqual(f.Draws.Select(d => d.Type)), zCase + ": " + string.Join(", ", f.Draws.Select(d => d.Type)));
        // every stroke event closes the size pop-up, and the canvas shows what was drawn
        Assert.Equal(zExpected.Length, f.App.Requests.OfType<DrawingToolSizeSelectorRequest>().Count(r => r.Type == DrawingToolSizeSelectorRequest.eType.ENSURE_HIDDEN));
        // Undo levels are checked in both directions: a row that expects no events must leave
        // none, and a row that draws must leave at least one.
        Assert.Equal(zExpected.Length > 0, DrawQuadColourSetter.Instance!.UndoLevelsAvailable > 0);
    }

    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Fact]
    public void AFingerThatLandsOnTheToolsOverAZoomedCanvasNeverDraws()
    {
        using var f = new DrawingScreenFixture();
        // zoomed in, the canvas reaches under the tool area
        f.Set.zoomableCanvas!.ApplyZoomChange(3f);
        // Runs a frame with the new zoom before any position is read from the screen.
        f.App.Step();
        // the strip of the tool panel above its buttons
        var onTools = f.App.ScreenOf(f.View.toolArea!) + new Vector2(0f, 230f);
        f.Touch(0, onTools, TouchPhase.Began);
        // Slides up by 300 from the landing point, so the finger moves as well as lands, and the
        // test would catch a stroke that began only on the move.
        f.Touch(0, onTools + new Vector2(40f, 300f), TouchPhase.Moved);
        f.Touch(0, onTools + new Vector2(40f, 300f), TouchPhase.Ended);
        f.App.Step();
        Assert.Empty(f.Draws);
        // Guards the empty result above: the landing point is taken back into the canvas's local
        // space and must lie inside its frame. If the layout changed and the finger missed the
        // canvas, no draw would prove nothing.
        var local = f.Canvas.Transform.InverseTransformPoint(WorldOf(f, onTools));
        Assert.True(f.Canvas.IsInsideFrame(new Vector2(local.X, local.Y)), "the finger was not over the canvas");

        // on the zoomed canvas itself a finger draws, in the canvas's own units
        f.Stroke(f.OnCanvas(30f, 20f), f.OnCanvas(60f, 20f));
        // The last argument is a tolerance of one canvas unit, not a number of decimals.
        Assert.Equal(30f, f.Draws[0].Pos.X, 1f);
        Assert.Equal(20f, f.Draws[0].Pos.Y, 1f);
    }

    /// <summary>
    /// Unprojects through the camera that renders the canvas's layer, since a screen point means
    /// nothing to the canvas transform until it is in world space.
    /// </summary>
    private static Vector3 WorldOf(DrawingScreenFixture zFixture, Vector2 zScreen) =>
        Brindlecut.Engine.Ui.UICamera.FindCameraForLayer(zFixture.Canvas.SceneObject.Layer)!.cachedCamera!.ScreenToWorldPoint(new Vector3(zScreen, 0f));

    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Fact]
    public void TheHandNeverDrawsAndAPinchZoomsTheCanvas()
    {
        using var f = new DrawingScreenFixture();
        f.Tap("Tool_PAN");
        // Drops what choosing the tool dispatched, so the checks at the end concern the pinch.
        f.App.ClearDispatched();
        var zoom = f.Set.zoomableCanvas!;
        var centre = f.OnCanvas(0f, 0f);
        f.App.InjectTouch(0, centre - new Vector2(60f, 0f), TouchPhase.Began);
        f.App.InjectTouch(1, centre + new Vector2(60f, 0f), TouchPhase.Began);
        f.App.Step();
        // The fingers start 120 apart and each moves out by 15 a frame: 150 apart after the first
        // step, 240 after the fourth. The spread doubles, which leaves room above the 1.5 asked
        // for below.
        for (int i = 1; i <= 4; i++)
        {
            f.App.InjectTouch(0, centre - new Vector2(60f + 15f * i, 0f), TouchPhase.Moved);
            f.App.InjectTouch(1, centre + new Vector2(60f + 15f * i, 0f), TouchPhase.Moved);
            f.App.Step();
        }
        // Both fingers lift where the last move left them, 60 + 15 * 4 = 120 from the centre, so
        // lifting adds no further spread.
        f.App.InjectTouch(0, centre - new Vector2(120f, 0f), TouchPhase.Ended);
        f.App.InjectTouch(1, centre + new Vector2(120f, 0f), TouchPhase.Ended);
        f.App.Step(30);
        Assert.Empty(f.Draws);
        Assert.True(zoom.DisplayedZoom > 1.5f, "zoom " + zoom.DisplayedZoom);
        Assert.Equal(DrawingScreenZoomCounterView.FormatZoom(zoom.DisplayedZoom), f.View.zoomCounterView!.counterLabel!.text);
        Assert.Contains(f.App.Requests, r => r is SoundPlayRequest { SoundEvent: SoundEvent.eSoundEvent.DRAWING_TOOL_MAGNIFY_MOVE_END });
    }
}
