namespace Brindlecut.Gui;

/// <summary>
/// Runs the steps of its immediate active children in order; a step followed by steps that run
/// concurrently begins together with them. Steps advance by the engine's frame time. A sequence
/// is itself a step, so sequences nest.
/// </summary>
public class Sequence : SceneComponent, ISequenceStep
{
    public bool resetOnBegin = true;
    public bool runConcurrently;

    private readonly List<ISequenceStep> m_group = new();
    private List<ISequenceStep> m_steps = new();
    private int m_next;
    private bool m_running;
    private bool m_finished;

    public bool IsRunning => m_running;

    public bool HasFinished => m_finished;

    public bool RunConcurrently => runConcurrently;

    public SceneObject StepObject => SceneObject;

    public void Begin()
    {
        if (resetOnBegin)
            Reset();
        m_steps = this.GetComponentsInImmediateChildren<ISequenceStep>(false).ToList();
        m_next = 0;
        m_running = true;
        m_finished = false;
        StartNextGroup();
    }

    public void Advance(float zDeltaTime)
    {
        if (!m_running)
            return;
        float frame = GameEngine.Time.DeltaTime;
        foreach (var step in m_group.ToArray())
        {
            if (!step.HasFinished)
                step.Advance(frame);
        }
        if (m_group.TrueForAll(s => s.HasFinished))
            StartNextGroup();
    }

    /// <summary>
    /// One frame of a transition: begins the sequence when it is not running (after the step
    /// before it), advances it by the frame time and answers whether it has finished.
    /// </summary>
    public bool PlayTransitionFrame(Action? zBeforeBegin, Action zStarted)
    {
        if (!m_running)
        {
            zBeforeBegin?.Invoke();
            Begin();
            zStarted();
        }
        Advance(GameEngine.Time.DeltaTime);
        return HasFinished;
    }

    public virtual void Reset()
    {
        m_group.Clear();
        m_next = 0;
        m_running = false;
        m_finished = false;
    }

    // begins the next step and the concurrent ones after it; groups that finish at once give way in the same frame
    private void StartNextGroup()
    {
        while (true)
        {
            m_group.Clear();
            if (m_next >= m_steps.Count)
            {
                m_running = false;
                m_finished = true;
                return;
            }
            m_group.Add(m_steps[m_next++]);
            while (m_next < m_steps.Count && m_steps[m_next].RunConcurrently)
                m_group.Add(m_steps[m_next++]);
            foreach (var step in m_group)
                step.Begin();
            if (!m_group.TrueForAll(s => s.HasFinished))
                return;
        }
    }

    public string GenerateInspectorDisplayMessage() => "Sequence of " + this.GetComponentsInImmediateChildren<ISequenceStep>(true).Length + " steps";
}
