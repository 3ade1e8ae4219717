/*
 * Checks how a Sequence runs the steps found on its child objects: in order, side by side when
 * told, and across frames when a step takes time. Build makes a sequence on an inactive object,
 * lets a callback add and set up the steps, then wakes it, so the steps are collected fully
 * configured. A test then calls Begin and, for each frame, steps the fixture to set the frame time
 * and calls Advance to spend it. LogStep writes its object's name to the shared m_log, which is
 * how the order of steps is read back.
 */
namespace Brindlecut.Tests.Gui.Animation;

public sealed class SequenceTests : IDisposable
{
    private readonly AnimationFixture m_fixture = new();
    private readonly List<string> m_log = new();

    public void Dispose() => m_fixture.Dispose();

    private sealed class LogStep : InstantEventSequenceStep
    {
        public List<string>? log;

        protected override void Trigger() => log?.Add(Name);

        public override string GenerateInspectorDisplayMessage() => Name;
    }

    /// <summary>A sequence built inactive, its children given by the callback, then woken.</summary>
    private Sequence Build(Action<SceneObject> zSteps, SceneObject? zParent = null, bool zRunConcurrently = false, bool zBeginOnAwake = false)
    {
        var o = m_fixture.Add("Sequence", zParent);
        // Components on an inactive object are not created until it is switched on, so the flags
        // and child steps set here are in place when the sequence collects its steps. A nested
        // Build runs inside the parent's callback, where its own SetActive(true) wakes nothing
        // until the parent is woken.
        o.SetActive(false);
        var sequence = o.AddComponent<Sequence>();
        sequence.runConcurrently = zRunConcurrently;
        sequence.beginOnAwake = zBeginOnAwake;
        zSteps(o);
        o.SetActive(true);
        return sequence;
    }

    private void Instant(SceneObject zParent, string zName) => m_fixture.Add<LogStep>(zName, zParent).log = m_log;

    private static WaitSequenceStep Wait(AnimationFixture zFixture, SceneObject zParent, float zSeconds)
    {
        var wait = zFixture.Add<WaitSequenceStep>("Wait", zParent);
        wait.duration = zSeconds;
        return wait;
    }

    /// <summary>
    /// Each pass is one frame: Step sets the frame time and Advance uses it, with 0f passed because
    /// the argument does not count. The cap returns zMax for a sequence that does not end, so
    /// callers that ignore the result must check something else.
    /// </summary>
    private int FramesUntilFinished(Sequence zSequence, int zMax = 1000)
    {
        int frames = 0;
        while (!zSequence.HasFinished && frames < zMax)
        {
            m_fixture.Step();
            zSequence.Advance(0f);
            frames++;
        }
        return frames;
    }

    [Fact]
    public void Instant_steps_run_in_order_in_the_first_frame_and_the_wait_after_them_begins_then()
    {
        WaitSequenceStep? wait = null;
        var sequence = Build(o =>
        {
            Instant(o, "A");
            Instant(o, "B");
            wait = Wait(m_fixture, o, 1f);
        });
        sequence.Begin();
        m_fixture.Step();
        sequence.Advance(0f);
        Assert.Equal(new[] { "A", "B" }, m_log);
        Assert.False(sequence.HasFinished);
        // A 1 s wait is about 60 frames of 1/60 s, and one has been spent above, which leaves 59,
        // give or take one for rounding.
        Assert.InRange(FramesUntilFinished(sequence), 58, 60);
    }

    [Fact]
    public void Concurrent_nested_sequences_begin_with_the_wait_and_the_next_step_waits_for_all_of_them()
    {
        var sequence = Build(o =>
        {
            Wait(m_fixture, o, 0.2f);
            // The flags are on the nested sequences, so they start beside the wait before them.
            // The ends fall at 0.1 s (S2), 0.2 s (the outer wait) and 0.5 s (S1), and C, which is
            // not concurrent, comes after the last.
            Build(s => { Instant(s, "S1 start"); Wait(m_fixture, s, 0.5f); Instant(s, "S1 end"); }, o, zRunConcurrently: true);
            Build(s => { Instant(s, "S2 start"); Wait(m_fixture, s, 0.1f); Instant(s, "S2 end"); }, o, zRunConcurrently: true);
            Instant(o, "C");
        });
        sequence.Begin();
        m_fixture.Step();
        sequence.Advance(0f);
        Assert.Equal(new[] { "S1 start", "S2 start" }, m_log);
        FramesUntilFinished(sequence);
        Assert.Equal(new[] { "S1 start", "S2 start", "S2 end", "S1 end", "C" }, m_log);
        Assert.False(sequence.IsRunning);
    }

    [Fact]
    public void A_step_whose_object_is_inactive_when_the_sequence_is_created_is_never_run()
    {
        var sequence = Build(o =>
        {
            Instant(o, "A");
            var off = m_fixture.Add("Off", o);
            off.AddComponent<LogStep>().log = m_log;
            // The object is off before Build wakes the sequence, so it is missing from Steps, not
            // skipped at run time.
            off.SetActive(false);
        });
        Assert.Single(sequence.Steps);
        sequence.Begin();
        sequence.Advance(0f);
        Assert.Equal(new[] { "A" }, m_log);
        Assert.True(sequence.HasFinished);
    }

    [Fact]
    public void A_sequence_advances_by_the_frame_time_not_by_what_it_is_given()
    {
        WaitSequenceStep? wait = null;
        var sequence = Build(o => wait = Wait(m_fixture, o, 1f));
        sequence.Begin();
        // Five seconds would finish the 1 s wait if the argument counted; no frame has been
        // stepped, so the wait goes on.
        sequence.Advance(5f);
        Assert.False(sequence.HasFinished);
        Assert.False(wait!.HasFinished);
    }

    [Fact]
    public void Without_reset_on_begin_a_sequence_carries_on_where_it_stopped()
    {
        var sequence = Build(o =>
        {
            Instant(o, "A");
            Wait(m_fixture, o, 0.5f);
            Instant(o, "B");
        });
        // The second Begin resumes in the wait; a reset would start again at A and log it twice.
        sequence.resetOnBegin = false;
        sequence.Begin();
        sequence.Advance(0f);
        sequence.Pause();
        sequence.Begin();
        FramesUntilFinished(sequence);
        Assert.Equal(new[] { "A", "B" }, m_log);
    }

    [Fact]
    public void A_nested_sequence_that_begins_on_awake_still_waits_for_its_parent_and_an_empty_one_is_finished()
    {
        Sequence? nested = null;
        // The nested sequence has a parent sequence, so waking it does not begin it even with
        // beginOnAwake on; the same flag on one without a parent starts it at once.
        var parent = Build(o => nested = Build(s => Instant(s, "N"), o, zBeginOnAwake: true));
        Assert.False(nested!.IsRunning);
        Assert.Empty(m_log);
        var alone = Build(s => Instant(s, "Alone"), zBeginOnAwake: true);
        Assert.True(alone.IsRunning);
        // With no steps there is nothing left to run, so it counts as finished without Begin.
        Assert.True(Build(_ => { }).HasFinished);
        // The last word is the object's name, which Build sets to Sequence.
        Assert.Equal("Run sequence Sequence", parent.GenerateInspectorDisplayMessage());
    }

    [Fact]
    public void An_inbound_timeline_step_takes_the_frame_that_turns_it_plus_its_length_in_clamped_steps()
    {
        TransitionControllerSequenceStep? step = null;
        var sequence = Build(o =>
        {
            var s = m_fixture.Add("Timeline", o);
            step = s.AddComponent<TransitionControllerSequenceStep>();
            step.timeline.TransitionDuration = 0.5f;
            step.intendedTransitionState = DebugTransition.eState.IN;
        });
        sequence.Begin();
        int frames = 0;
        while (!sequence.HasFinished && frames < 100)
        {
            // long frames: each counts as the clamp
            m_fixture.Step(0.2f);
            sequence.Advance(0f);
            frames++;
        }
        // One frame turns the timeline, then 0.5 s passes in clamped steps, rounded up. Counted
        // whole, frames of 0.2 s would need only three after the turn.
        Assert.Equal(1 + (int)MathF.Ceiling(0.5f / TransitionTimeline.MAX_TIMELINE_DT), frames);
        Assert.Equal("Transition in timeline", step!.GenerateInspectorDisplayMessage());
    }

    [Fact]
    public void A_tween_step_that_does_not_initialise_on_a_tween_already_in_finishes_as_it_begins()
    {
        var sequence = Build(o =>
        {
            var s = m_fixture.Add("Tween", o);
            var tween = s.AddComponent<DebugObjectSizeTransition>();
            tween.Initialise(true);
            var step = s.AddComponent<TransitionSequenceStep>();
            step.transition = tween;
            // With initialise off the step takes the tween as it stands, already IN, so no frame
            // is needed and After runs in the same Advance.
            step.initialise = false;
            step.intendedTransitionState = DebugTransition.eState.IN;
            Instant(o, "After");
        });
        sequence.Begin();
        sequence.Advance(0f);
        Assert.Equal(new[] { "After" }, m_log);
        Assert.True(sequence.HasFinished);
    }

    [Fact]
    public void An_outbound_initialise_step_leaves_its_tween_out_and_the_sequence_moves_on_at_once()
    {
        DebugObjectSizeTransition? tween = null;
        var sequence = Build(o =>
        {
            var s = m_fixture.Add("Init", o);
            tween = s.AddComponent<DebugObjectSizeTransition>();
            tween.outScale = Vector3.Zero;
            var step = s.AddComponent<TransitionSequenceInitialiseStep>();
            step.transition = tween;
            step.intendedTransitionState = DebugTransition.eState.OUT;
            Instant(o, "After");
        });
        sequence.Begin();
        sequence.Advance(0f);
        Assert.Equal(DebugTransition.eState.OUT, tween!.State);
        Assert.Equal(Vector3.Zero, tween.Transform.LocalScale);
        Assert.Equal(new[] { "After" }, m_log);
    }

    [Fact]
    public void Steps_without_their_reference_log_and_let_the_sequence_go_on()
    {
        var sequence = Build(o =>
        {
            m_fixture.Add<TransitionSequenceStep>("NoTween", o);
            m_fixture.Add<InitialiseTransitionTimelineSequenceStep>("NoTimeline", o);
            m_fixture.Add<PlayAnimationSequenceStep>("NoAnimation", o);
            m_fixture.Add<WaitForSequenceSequenceStep>("NoSequence", o);
            Instant(o, "After");
        });
        // None of the four steps has its reference, yet a single Advance reaches After: a missing
        // reference ends the step and neither holds the sequence nor throws.
        sequence.Begin();
        sequence.Advance(0f);
        Assert.Equal(new[] { "After" }, m_log);
        Assert.True(sequence.HasFinished);
        Assert.Contains(m_fixture.Engine.LogInstance.Entries, e => e.Message.Contains("has no transition", StringComparison.Ordinal));
    }

    [Fact]
    public void Object_and_activatable_steps_switch_their_objects()
    {
        SceneObject? target = null;
        ActivatableView? activatable = null;
        var sequence = Build(o =>
        {
            target = m_fixture.Add("Target");
            activatable = m_fixture.Add<ActivatableView>("Activatable");
            // This step and the next are left at their default setting, which switches objects
            // off. The null entry must be passed over without an exception.
            var hide = m_fixture.Add<SetSceneObjectEnabledSequenceStep>("Hide", o);
            hide.sceneObjects.Add(target);
            var off = m_fixture.Add<ToggleActivatableSequenceStep>("Off", o);
            off.activatables.Add(activatable.SceneObject);
            off.activatables.Add(null);
        });
        sequence.Begin();
        sequence.Advance(0f);
        Assert.False(target!.ActiveSelf);
        Assert.False(activatable!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// 0.25 and 0.125 are exact in binary, so the sums reach 0.5 with no rounding, in two and four
    /// frames. A zero wait still takes one Advance to finish.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.25f, 2)]
    [InlineData(0.5f, 0.125f, 4)]
    [InlineData(0f, 0.25f, 1)]
    public void A_wait_finishes_in_the_frame_its_time_is_reached(float zDuration, float zFrame, int zFrames)
    {
        var sequence = Build(o => Wait(m_fixture, o, zDuration));
        sequence.Begin();
        int frames = 0;
        while (!sequence.HasFinished && frames < 100)
        {
            m_fixture.Step(zFrame);
            sequence.Advance(0f);
            frames++;
        }
        Assert.Equal(zFrames, frames);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_timeline_step_puts_its_actors_at_the_far_end_only_when_told_to_initialise(bool zInitialise, int zInitialised)
    {
        RecordingActor? actor = null;
        var sequence = Build(o =>
        {
            var s = m_fixture.Add("Timeline", o);
            s.SetActive(false);
            var step = s.AddComponent<TransitionControllerSequenceStep>();
            step.timeline.TransitionDuration = 0.5f;
            step.intendedTransitionState = DebugTransition.eState.IN;
            step.initialise = zInitialise;
            actor = m_fixture.Actor("Actor", 0.5f);
            step.timeline.entries.Add(new TransitionTimelineEntry(0f, 1f, actor));
            s.SetActive(true);
        });
        sequence.Begin();
        sequence.Advance(0f);
        // No frame is stepped, so the count comes from the step's start alone: one with initialise
        // on, none with it off.
        Assert.Equal(zInitialised, actor!.Initialised);
    }

    [Fact]
    public void The_joker_step_hides_its_objects_without_jokers_whatever_it_is_set_to()
    {
        SceneObject? target = null;
        var sequence = Build(o =>
        {
            target = m_fixture.Add("JokerButton");
            var step = m_fixture.Add<SetSceneObjectEnabledBasedOnJokersSequenceStep>("Jokers", o);
            // The setting is true, yet the target ends hidden, so with no jokers the setting is
            // overruled.
            step.objectsEnabled = true;
            step.sceneObjects.Add(target);
        });
        sequence.Begin();
        sequence.Advance(0f);
        Assert.False(target!.ActiveSelf);
    }
}
