using Brindlecut.Tests.Gui;

namespace Brindlecut.Tests.ChatSound.Compound;

/// <summary>A view that shows one state of an enumeration by running that state's named sequence.</summary>
public sealed class CompoundStateViewTests : IDisposable
{
    private readonly WidgetFixture m_ui = new();
    private readonly SequencedCompoundButtonView m_sequencer;
    private readonly LightView m_view;
    private readonly Dictionary<string, CountingStep> m_steps = new();

    public enum eLight
    {
        INVALID = 0,
        RED = 1,
        GREEN = 2,
        AMBER = 3,
        FLASHING = 4,
    }

    public enum eOther
    {
        NONE = 0,
        FIRST = 1,
    }

    /// <summary>A step that never finishes and counts how often it was begun and advanced.</summary>
    public sealed class CountingStep : SceneComponent, ISequenceStep
    {
        public int Begins;
        public int Advances;

        public bool HasFinished => false;

        public bool RunConcurrently => false;

        public SceneObject StepObject => SceneObject;

        public void Begin() => Begins++;

        public void Advance(float zDeltaTime) => Advances++;

        public string GenerateInspectorDisplayMessage() => "count";
    }

    public sealed class LightState : DebugCompoundStateView.StateString
    {
        public Enum state = eLight.INVALID;

        public override Enum State
        {
            get => state;
            set => state = value;
        }
    }

    public sealed class LightView : DebugCompoundStateView
    {
        public eLight currentState;
        public LightState[] states = [];
        public int VisualResets;

        public override IReadOnlyList<StateString> States
        {
            get => states;
            set => states = value.OfType<LightState>().ToArray();
        }

        public override Enum CurrentState
        {
            get => currentState;
            set => currentState = (eLight)value;
        }

        public override void ResetVisuals() => VisualResets++;
    }

    public CompoundStateViewTests()
    {
        var root = new SceneObject("Light", m_ui.Container.SceneObject);
        m_sequencer = root.AddComponent<SequencedCompoundButtonView>();
        foreach (var name in new[] { "red", "green", "amber" })
        {
            var o = new SceneObject(name, root);
            var sequence = o.AddComponent<Sequence>();
            m_steps[name] = new SceneObject("Step", o).AddComponent<CountingStep>();
            sequence.HarvestSteps();
            m_sequencer.sequenceData.Add(new SequencedCompoundButtonView.SequenceData(sequence, name));
        }
        m_view = root.AddComponent<LightView>();
        m_view.sequencer = m_sequencer;
        // amber and flashing share one sequence; other-typed records never answer for a light
        m_view.states =
        [
            new LightState { state = eOther.FIRST, sequenceName = "amber" },
            new LightState { state = eLight.RED, sequenceName = "red" },
            new LightState { state = eLight.GREEN, sequenceName = "green" },
            new LightState { state = eLight.AMBER, sequenceName = "amber" },
            new LightState { state = eLight.FLASHING, sequenceName = "amber" },
        ];
    }

    public void Dispose() => m_ui.Dispose();

    private void Show(eLight zLight)
    {
        m_ui.Engine.Step();
        m_view.RefreshView(zLight);
    }

    private (int Begins, int Advances) Counted(string zName) => (m_steps[zName].Begins, m_steps[zName].Advances);

    [Fact]
    public void A_state_shown_three_frames_running_starts_its_sequence_once_and_advances_it_twice_more()
    {
        Show(eLight.RED);
        Show(eLight.RED);
        Show(eLight.RED);

        Assert.Equal((1, 3), Counted("red"));
        Assert.Equal(eLight.RED, m_view.currentState);
        Assert.Equal(1, m_view.VisualResets);
        Assert.Equal("red", m_sequencer.CurrentSequence!.Name);
    }

    [Fact]
    public void A_new_state_resets_the_old_sequence_and_starts_its_own_in_the_same_call()
    {
        Show(eLight.RED);
        Show(eLight.RED);

        Show(eLight.GREEN);

        var red = m_sequencer.GetSequenceData("red")!.Sequence;
        Assert.False(red.IsRunning);
        Assert.Equal((1, 1), Counted("green"));
        Assert.True(m_sequencer.GetSequenceData("green")!.Sequence.IsRunning);
        Assert.Equal(2, m_view.VisualResets);

        // back to red: its sequence starts from the beginning
        Show(eLight.RED);
        Assert.Equal((2, 3), Counted("red"));
    }

    [Fact]
    public void Two_states_of_one_sequence_change_the_state_and_the_sequence_simply_goes_on()
    {
        Show(eLight.AMBER);
        Show(eLight.FLASHING);
        Show(eLight.AMBER);

        Assert.Equal(eLight.AMBER, m_view.currentState);
        Assert.Equal((1, 3), Counted("amber"));
        Assert.Equal(3, m_view.VisualResets);
    }

    [Fact]
    public void A_reset_while_a_sequence_runs_leaves_none_current_and_the_next_refresh_starts_it_afresh()
    {
        Show(eLight.RED);
        Show(eLight.RED);

        m_sequencer.Reset();

        Assert.Null(m_sequencer.CurrentSequence);
        Assert.False(m_sequencer.GetSequenceData("red")!.Sequence.IsRunning);
        Show(eLight.RED);
        Assert.Equal((2, 3), Counted("red"));
    }

    [Fact]
    public void A_sequence_that_keeps_its_progress_on_a_new_start_carries_on_from_where_it_stopped()
    {
        var green = m_sequencer.GetSequenceData("green")!.Sequence;
        green.resetOnBegin = false;
        Show(eLight.GREEN);
        Show(eLight.RED);

        Show(eLight.GREEN);

        // the stop reset it anyway; only the start itself keeps what it has
        Assert.Equal((2, 2), Counted("green"));
        Assert.True(green.IsRunning);
    }

    [Fact]
    public void A_stopped_sequence_is_no_longer_current_and_its_name_starts_it_afresh()
    {
        Show(eLight.RED);
        Show(eLight.RED);

        m_sequencer.StopCurrentSequence();

        Assert.Null(m_sequencer.CurrentSequence);
        Show(eLight.RED);
        Assert.Equal((2, 3), Counted("red"));
        Assert.True(m_sequencer.GetSequenceData("red")!.Sequence.IsRunning);
    }

    [Fact]
    public void A_state_without_a_record_stops_what_ran_and_starts_nothing()
    {
        Show(eLight.RED);

        Show(eLight.INVALID);

        Assert.Null(m_sequencer.CurrentSequence);
        Assert.False(m_sequencer.GetSequenceData("red")!.Sequence.IsRunning);
        Assert.Equal(eLight.INVALID, m_view.currentState);
    }
}
