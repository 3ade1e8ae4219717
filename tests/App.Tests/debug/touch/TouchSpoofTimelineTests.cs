/*
 * Replays scripted touches without real input and checks the TouchPhase that each step reports.
 * Step<T> builds and configures a spoof component, SetTouchSpoofSequence hands a list of them to a
 * TouchSpoofSequence, and each Update moves the clock on by the seconds given. The tests then read
 * the step's phase and position, or which touch is current. The last test calls a drag step
 * directly, with the app's question state as its input.
 */
using Brindlecut.Engine.Input;

namespace Brindlecut.Tests.Debug.Touch;

/// <summary>The phases a replayed script walks through, frame by frame on the replay's own clock.</summary>
public sealed class TouchSpoofTimelineTests : IDisposable
{
    private const float FRAME = 0.1f;

    private readonly AppHarness m_app = AppHarness.Boot();

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// The settings are applied before the step is handed back, so a sequence never receives a half
    /// configured one.
    /// </summary>
    private static T Step<T>(Action<T> zSet) where T : BaseTouchSpoof, new()
    {
        var step = new SceneObject(typeof(T).Name).AddComponent<T>();
        zSet(step);
        return step;
    }

    // the phase after each frame of 0.1 s; the clock starts at -0.01 s
    [Theory]
    [InlineData(1.0f, "S S S S S S S S S S B M E C")]
    [InlineData(0.0f, "B M E C")]
    public void A_tap_begins_at_its_time_moves_ends_after_its_duration_and_gives_way(float zTapTime, string zPhases)
    {
        // After n frames the clock reads 0.1 n - 0.01. For a tap time of 1.0, frame 10 is at 0.99
        // and still waits, and frame 11 at 1.09 begins. For 0.0, frame 1 at 0.09 begins at once.
        var tap = Step<TapTouchSpoof>(t => t.tapTime = zTapTime);
        var sequence = new TouchSpoofSequence();
        sequence.SetTouchSpoofSequence([tap]);

        var seen = new List<string>();
        // The expected string also sets the number of frames: one update per letter.
        foreach (var _ in zPhases.Split(' '))
        {
            sequence.Update(FRAME);
            seen.Add(Letter(tap.Phase));
        }

        Assert.Equal(zPhases, string.Join(" ", seen));
        // The sequence ends in the same frame in which its only step turns to Canceled.
        Assert.True(sequence.SequenceEnded);
    }

    [Fact]
    public void A_drag_after_its_delay_is_half_way_at_the_middle_of_its_run()
    {
        var drag = Step<DragTouchSpoof>(d =>
        {
            d.startTime = 0f;
            d.endTime = 1.1f;
            d.startPos = new Vector2(0f, 0f);
            d.endPos = new Vector2(1f, 0.5f);
        });
        var sequence = new TouchSpoofSequence();
        sequence.SetTouchSpoofSequence([drag]);

        // Brings the clock from -0.01 to 0, exactly the start time.
        sequence.Update(0.01f);
        Assert.Equal(TouchPhase.Began, drag.Phase);
        sequence.Update(0.05f);
        Assert.Equal(TouchPhase.Began, drag.Phase);
        Assert.Equal(0f, drag.proportion);

        // The clock now reads 0.6. The movement runs from 0.1, after the delay, to 1.1, so (0.6 -
        // 0.1) / 1.0 gives 0.5.
        sequence.Update(0.55f);
        Assert.Equal(TouchPhase.Moved, drag.Phase);
        Assert.Equal(0.5f, drag.proportion, 3);
        // Half way is (0.5, 0.25) as fractions of the screen, which is (540, 480) on 1080 by 1920.
        Assert.Equal(new Vector2(540f, 480f), drag.Position());
    }

    [Fact]
    public void A_looping_script_restarts_the_frame_its_last_step_gives_way_with_every_step_at_rest()
    {
        var first = Step<TapTouchSpoof>(t => t.tapTime = 0f);
        var second = Step<TapTouchSpoof>(t => t.tapTime = 0f);
        var sequence = new TouchSpoofSequence();
        sequence.SetTouchSpoofSequence([first, second]);
        sequence.SetLoop(true);

        for (int frame = 0; frame < 4; frame++)
            sequence.Update(FRAME);
        // Four frames take a tap at time 0 through B M E C. The first step has given way but keeps
        // Canceled until the script restarts.
        Assert.Same(second, sequence.CurrentTouch);
        Assert.Equal(TouchPhase.Canceled, first.Phase);

        for (int frame = 0; frame < 4; frame++)
            sequence.Update(FRAME);

        // In the eighth frame the second step gives way and the loop resets both steps at once, so
        // the end is not visible from outside.
        Assert.False(sequence.SequenceEnded);
        Assert.Same(first, sequence.CurrentTouch);
        Assert.Equal((TouchPhase.Stationary, TouchPhase.Stationary), (first.Phase, second.Phase));
    }

    [Fact]
    public void An_empty_script_has_ended_when_it_is_set_and_an_option_drag_without_options_cancels_itself()
    {
        var sequence = new TouchSpoofSequence();
        sequence.SetTouchSpoofSequence([]);
        // No update is needed: an empty list counts as ended as soon as it is set.
        Assert.True(sequence.SequenceEnded);
        Assert.Null(sequence.CurrentSpoofTouch);

        var drag = Step<DragMultipleTouchOptionsSpoof>(d => d.endTime = 1f);
        // Choosing an option from an empty set must not throw; the drag cancels in its first frame
        // instead.
        drag.SelectOption(3);
        sequence.SetTouchSpoofSequence([drag]);
        sequence.Update(FRAME);
        Assert.Equal(TouchPhase.Canceled, drag.Phase);

        sequence.Update(FRAME);
        Assert.True(sequence.SequenceEnded);
    }

    [Fact]
    public void A_question_with_three_answer_images_takes_the_third_option()
    {
        var start = new SceneObject("Card").AddComponent<Brindlecut.Engine.Ui.UIWidget>();
        var drags = Enumerable.Range(0, 3).Select(i =>
        {
            var candidate = new SceneObject("Candidate" + i).AddComponent<MultipleWidgetDrag>();
            candidate.start = start;
            // The end heights are 100, 200 and 300, so the resulting drag tells which option was
            // taken.
            candidate.endPosition = new Vector2(0f, 100f * (i + 1));
            return new DragOption { possibleDrags = [candidate] };
        }).ToList();
        var choose = Step<ChooseAnswerDragSpoof>(d => d.dragOptions = drags);
        var resources = (IWritableQuestionResourcesState)m_app.States.QuestionResourcesState;
        for (int id = 0; id < 3; id++)
            resources.SetAnswerImage("00000000-0000-0000-0000-00000000000" + id, id, "answer " + id);

        // the pick among one candidate is drawn from {-1, 0}: try until it picks
        for (int attempt = 0; attempt < 64 && !choose.hasSelected; attempt++)
            choose.StartTouch();

        // The loop gives up after 64 tries, and this check tells a pick that never came from a
        // pick of the wrong option.
        Assert.True(choose.hasSelected);
        Assert.Equal(new Vector2(0f, 300f), choose.dragEndRelative);
    }

    /// <summary>
    /// Canceled has no arm of its own: it falls to the last one, with any other phase not named
    /// here.
    /// </summary>
    private static string Letter(TouchPhase zPhase) => zPhase switch
    {
        TouchPhase.Stationary => "S",
        TouchPhase.Began => "B",
        TouchPhase.Moved => "M",
        TouchPhase.Ended => "E",
        _ => "C",
    };
}
