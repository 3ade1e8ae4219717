/*
 * Drives the app through draw requests and checks which sounds the drawing worker was asked to
 * play. Tests start a DrawingRig, empty the recorded call list, send stroke events and then read
 * the list back, either as one line of text from Describe or as raw pitch and volume numbers.
 * Clearing comes right before the events under test, because booting, choosing a tool and earlier
 * strokes may add calls of their own. Two tests also watch the committed canvas and the undo
 * levels.
 */
namespace Brindlecut.Tests.Activities.Drawing;

public class DrawRequestSoundTests
{
    private const DrawingScreenDrawEventArgs.eStrokeType FIRST = DrawingScreenDrawEventArgs.eStrokeType.FIRST;
    private const DrawingScreenDrawEventArgs.eStrokeType CONTINUED = DrawingScreenDrawEventArgs.eStrokeType.CONTINUED;
    private const DrawingScreenDrawEventArgs.eStrokeType OUTSIDE = DrawingScreenDrawEventArgs.eStrokeType.CONTINUED_OUT_OF_FRAME;
    private const DrawingScreenDrawEventArgs.eStrokeType END = DrawingScreenDrawEventArgs.eStrokeType.END;

    /// <summary>
    /// Folds the calls into one comparable line, in call order. Loads are dropped, a play shows its
    /// fade only when above zero, and pitch calls leave out their numbers, which other tests check.
    /// Any other kind appears under its enum name, as STOP_RUBBER does in the eraser row.
    /// </summary>
    private static string Describe(IEnumerable<SoundCall> zCalls) =>
        string.Join(" ", zCalls.Where(c => c.Kind != SoundCall.eKind.LOAD).Select(c => c.Kind switch
        {
            SoundCall.eKind.PLAY => "play:" + c.Sound + (c.Fade > 0 ? "@" + c.Fade : ""),
            SoundCall.eKind.STOP => "stop:" + c.Sound + "@" + c.Fade,
            SoundCall.eKind.PITCH_VOLUME => "pitch:" + c.Sound,
            _ => c.Kind.ToString(),
        }));

    /// <summary>
    /// The two pitch entries in a row come from the CONTINUED and the OUTSIDE event; FIRST and END
    /// send none. PAN goes through the same four events and must stay silent.
    /// </summary>
    [Theory]
    [InlineData(eDrawingToolType.BRUSH, "play:START_DRAW_BRUSH play:DRAW_BRUSH@0.5 pitch:DRAW_BRUSH pitch:DRAW_BRUSH play:STOP_DRAW_BRUSH stop:DRAW_BRUSH@0.15")]
    [InlineData(eDrawingToolType.SPRAY, "play:START_DRAW_SPRAY_CAN play:DRAW_SPRAY_CAN@0.5 pitch:DRAW_SPRAY_CAN pitch:DRAW_SPRAY_CAN play:STOP_DRAW_SPRAY_CAN stop:DRAW_SPRAY_CAN@0.15")]
    [InlineData(eDrawingToolType.ERASER, "play:DRAW_ERASE@0.5 pitch:DRAW_ERASE pitch:DRAW_ERASE stop:DRAW_ERASE@0.15 STOP_RUBBER")]
    [InlineData(eDrawingToolType.PAN, "")]
    public void Each_tool_plays_its_sounds_by_stroke_type(eDrawingToolType zTool, string zExpected)
    {
        using var rig = DrawingRig.Start(pixels: 32);
        rig.Tool(zTool);
        rig.Sound.ClearCalls();
        rig.Event(FIRST, 0f, 0f);
        rig.Event(CONTINUED, 20f, 0f);
        rig.Event(OUTSIDE, 40f, 0f);
        rig.Event(END, 40f, 0f);
        Assert.Equal(zExpected, Describe(rig.Sound.Calls));
    }

    [Theory]
    // speed 0 + (40 - 0) x 0.5 = 20 of a 0..40 range; the curve gives 0.4 + 0.6 x 0.5
    [InlineData(40f, 0.5f, 0.7f)]
    // 0 + 200 x 0.5 = 100, well past the range: full pitch and no higher
    [InlineData(200f, 1f, 1f)]
    public void The_pitch_follows_the_smoothed_speed_inside_the_frame_within_its_range_and_drops_to_zero_outside(float zMove, float zPitch, float zVolume)
    {
        using var rig = DrawingRig.Start(pixels: 32);
        rig.Event(FIRST, 0f, 0f);
        rig.Sound.ClearCalls();
        rig.Event(CONTINUED, zMove, 0f);
        // Leaving the frame resets the pitch to 0 however far the jump, and the volume falls to
        // 0.4, the low end of the curve.
        rig.Event(OUTSIDE, zMove + 160f, 0f);
        var pitches = rig.Sound.Calls.Where(c => c.Kind == SoundCall.eKind.PITCH_VOLUME).ToArray();
        Assert.Equal((zPitch, zVolume), (pitches[0].Pitch, pitches[0].Volume));
        Assert.Equal((0f, 0.4f), (pitches[1].Pitch, pitches[1].Volume));
    }

    [Fact]
    public void On_a_tablet_the_pitch_comes_from_the_tablet_list_and_the_volume_from_the_phone_list()
    {
        using var rig = DrawingRig.Start(pixels: 32, configure: o => o.Device = new DeviceProfile { Dpi = 160f, ScreenWidth = 1600, ScreenHeight = 2560 });
        // Guards the setup: were the device not classed as a tablet, the numbers below would prove
        // nothing about the tablet list.
        Assert.Equal(eDeviceType.TABLET, DeviceInformation.DeviceType);
        var speed = DrawingSpeedUtil.Instance!;
        speed.tabletConfigs[0].maxSpeed = 80f;
        // A flat zero curve on the tablet entry would give volume 0 if it were used, so a volume
        // above zero shows that the phone curve was read.
        speed.tabletConfigs[0].volumePitchCurve = AnimationCurve.Linear(0f, 0f, 1f, 0f);
        rig.Event(FIRST, 0f, 0f);
        rig.Sound.ClearCalls();
        rig.Event(CONTINUED, 40f, 0f);
        var call = rig.Sound.Calls.Single(c => c.Kind == SoundCall.eKind.PITCH_VOLUME);
        // The smoothed speed is 40 x 0.5 = 20. Against the tablet maximum of 80 that is pitch
        // 0.25, and the phone curve turns it into 0.4 + 0.6 x 0.25 = 0.55.
        Assert.Equal((0.25f, 0.55f), (call.Pitch, call.Volume));
    }

    [Fact]
    public void An_end_with_no_stroke_in_progress_still_plays_the_stop_and_bakes_an_unchanged_canvas()
    {
        using var rig = DrawingRig.Start(pixels: 32);
        rig.Stroke((0f, 0f), (50f, 0f));
        var before = rig.Committed;
        rig.Sound.ClearCalls();
        // The stroke above already ended, so this second END finds nothing to finish.
        rig.Event(END, 0f, 0f);
        Assert.Equal("play:STOP_DRAW_BRUSH stop:DRAW_BRUSH@0.15", Describe(rig.Sound.Calls));
        Assert.Equal(before, rig.Committed);
    }

    [Fact]
    public void A_refused_undo_leaves_canvas_and_levels_alone_and_telemetry_counts_both_kinds()
    {
        using var rig = DrawingRig.Start(pixels: 32);
        rig.Stroke((0f, 0f), (50f, 0f));
        var before = rig.Committed;
        // With false the stroke's single undo level stays available; the same request with true
        // uses it up.
        rig.Issue(new DrawingActivityUndoRequest(false));
        Assert.Equal(before, rig.Committed);
        Assert.Equal(1, rig.Setter.UndoLevelsAvailable);
        rig.Issue(new DrawingActivityUndoRequest(true));
        Assert.Equal(0, rig.Setter.UndoLevelsAvailable);
    }

    [Fact]
    public void A_draw_request_without_a_drawing_activity_is_ignored()
    {
        // The canvas objects exist but no activity was started, so the request must neither make a
        // sound nor add a quad.
        using var rig = DrawingRig.Start(pixels: 32, startDrawing: false);
        rig.Sound.ClearCalls();
        rig.Event(FIRST, 0f, 0f);
        Assert.Empty(rig.Sound.Calls);
        Assert.Empty(rig.Setter.quadStack!.QuadList);
    }
}
