/*
 * Checks on which frame a coroutine resumes, by comparing a log of marks with the exact sequence
 * expected. Each test starts an enumerator on m_host, moves the engine on with Step or RunFrames,
 * and reads m_marks, where entries carry the frame count at which they were written. The virtual
 * clock lets time pass as a test asks for it, and xUnit builds a new instance for each test, so
 * engine, host and marks start fresh.
 */
using System.Collections;
using Brindlecut.Engine.Diagnostics;
using Brindlecut.Engine.Runtime;
using Brindlecut.Engine.Scenes;

namespace Brindlecut.Engine.Tests.Runtime;

public sealed class RoutineTests : IDisposable
{
    /// <summary>
    /// At 0.1 seconds a frame, the 0.5 second wait below comes due on the fifth running frame.
    /// </summary>
    private readonly VirtualClock m_clock = new(0.1);
    private readonly GameEngine m_engine;
    private readonly Host m_host;

    public RoutineTests()
    {
        m_engine = GameEngine.Boot(new EngineOptions { Clock = m_clock });
        m_host = new SceneObject("host").AddComponent<Host>();
    }

    public void Dispose() => m_engine.Dispose();

    private sealed class Host : SceneComponent
    {
    }

    private readonly List<string> m_marks = new();

    /// <summary>
    /// Writes one mark at the start and one after each wait, so n waits give n + 1 marks. A lone
    /// null needs an array around it: Steps(null) would bind null to waits itself and the foreach
    /// would throw.
    /// </summary>
    private IEnumerator Steps(params object?[] waits)
    {
        m_marks.Add("start@" + GameEngine.Time.FrameCount);
        foreach (var w in waits)
        {
            yield return w;
            m_marks.Add("resumed@" + GameEngine.Time.FrameCount);
        }
    }

    [Fact]
    public void The_first_step_runs_at_once_and_a_yielded_frame_resumes_on_the_next_frame()
    {
        var routine = m_host.StartRoutine(Steps(null, null));
        Assert.Equal(new[] { "start@0" }, m_marks);

        m_engine.Step();
        m_engine.Step();
        Assert.Equal(new[] { "start@0", "resumed@1", "resumed@2" }, m_marks);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void Waiting_seconds_counts_game_time_which_stands_still_while_paused()
    {
        m_host.StartRoutine(Steps(new WaitSeconds(0.5f)));
        // Four frames give 0.4 seconds, the twenty paused ones add neither time nor frame count,
        // and the next step reaches 0.5 on frame 5.
        m_engine.RunFrames(4);
        m_engine.SetPaused(true);
        m_engine.RunFrames(20);
        m_engine.SetPaused(false);
        Assert.Equal(new[] { "start@0" }, m_marks);

        m_engine.Step();
        Assert.Equal(new[] { "start@0", "resumed@5" }, m_marks);
    }

    [Fact]
    public void Real_time_waits_go_on_while_paused_and_conditions_are_asked_each_frame()
    {
        bool ready = false;
        m_host.StartRoutine(Steps(new WaitRealSeconds(1f), new WaitUntil(() => ready)));
        m_engine.SetPaused(true);
        // Two real seconds pass without a frame, so the one second wait is already due at the
        // first step after the pause.
        m_clock.AdvanceReal(2);
        m_engine.SetPaused(false);
        m_engine.Step();
        Assert.Equal(new[] { "start@0", "resumed@1" }, m_marks);

        m_engine.RunFrames(3);
        Assert.Equal(2, m_marks.Count);
        // The lambda captured this variable, so the change is seen when the condition is next
        // asked, on frame 5.
        ready = true;
        m_engine.Step();
        Assert.Equal("resumed@5", m_marks[^1]);
    }

    [Fact]
    public void Nested_routines_run_inside_and_a_routine_can_wait_for_another()
    {
        IEnumerator Inner()
        {
            m_marks.Add("inner@" + GameEngine.Time.FrameCount);
            yield return null;
            m_marks.Add("inner-end@" + GameEngine.Time.FrameCount);
        }
        var first = m_host.StartRoutine(Steps(Inner()));
        m_host.StartRoutine(Steps(first));
        // Frame 1 ends Inner, resumes the routine around it and then the one waiting for that
        // routine. The two further frames must add no marks.
        m_engine.RunFrames(3);

        Assert.Equal(new[] { "start@0", "inner@0", "start@0", "inner-end@1", "resumed@1", "resumed@1" }, m_marks);
    }

    [Fact]
    public void Routines_stop_with_their_object_and_a_throwing_routine_is_logged()
    {
        IEnumerator Throws()
        {
            yield return null;
            throw new InvalidOperationException("routine failed");
        }
        m_host.StartRoutine(Steps(null, null, null));
        m_host.StartRoutine(Throws());
        m_engine.Step();
        // Frame 1 has resumed the first routine and made the second throw. Switching the host off
        // must now keep resumed@2 from being written.
        m_host.SceneObject.SetActive(false);
        m_engine.RunFrames(3);

        Assert.Equal(new[] { "start@0", "resumed@1" }, m_marks);
        Assert.Contains(m_engine.LogInstance.Entries, e => e.Type == LogType.Exception && e.Message.Contains("routine failed"));
        Assert.Equal(0, m_engine.WorldInstance.Routines.Count);
    }

    private sealed class Updater : SceneComponent
    {
        public Action? OnUpdate;
        public Action? OnLateUpdate;

        protected override void Update() => OnUpdate?.Invoke();

        protected override void LateUpdate() => OnLateUpdate?.Invoke();
    }

    [Fact]
    public void The_end_of_the_frame_comes_after_the_late_updates_and_the_drawing_and_a_second_wait_takes_the_next_frame()
    {
        var updater = new SceneObject("updater").AddComponent<Updater>();
        m_engine.Step();
        m_engine.Rendering += () => m_marks.Add("drawn@" + GameEngine.Time.FrameCount);
        updater.OnLateUpdate = () => m_marks.Add("late@" + GameEngine.Time.FrameCount);
        // started from an update, as a view's refresh starts its layout step
        updater.OnUpdate = () =>
        {
            // Clearing the field first makes this a one-time start; the delegate already running
            // is not affected.
            updater.OnUpdate = null;
            m_host.StartRoutine(Steps(new WaitForEndOfFrame(), new WaitForEndOfFrame()));
        };
        m_engine.RunFrames(3);

        // The second wait begins at the end of frame 2, and must not be met by that same end of
        // frame.
        Assert.Equal(new[] { "start@2", "late@2", "drawn@2", "resumed@2", "late@3", "drawn@3", "resumed@3", "late@4", "drawn@4" }, m_marks);
    }
}
