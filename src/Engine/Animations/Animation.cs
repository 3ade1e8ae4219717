using Brindlecut.Engine.Runtime;
using Brindlecut.Engine.Scenes;

namespace Brindlecut.Engine.Animations;

/// <summary>
/// The engine's legacy animation component, simulated on the frame clock: a playing clip advances
/// by the game time of each frame and poses its object; it plays once and stops at its end pose.
/// </summary>
public sealed class Animation : SceneComponent
{
    private readonly List<AnimationState> m_states = new();

    public AnimationClip? clip;

    public bool playAutomatically;

    public IReadOnlyList<AnimationState> States => m_states;

    public bool isPlaying
    {
        get
        {
            foreach (var state in m_states)
            {
                if (state.enabled)
                    return true;
            }
            return false;
        }
    }

    public AnimationState? this[string zName] => m_states.Find(s => s.name == zName);

    public void AddClip(AnimationClip zClip)
    {
        if (m_states.Exists(s => s.clip == zClip))
            return;
        m_states.Add(new AnimationState(zClip));
        clip ??= zClip;
    }

    /// <summary>Plays the default clip from where its play head stands; other clips stop.</summary>
    public bool Play()
    {
        var state = DefaultState();
        if (state == null)
            return false;
        foreach (var other in m_states)
            other.enabled = other == state;
        return true;
    }

    /// <summary>Puts every play head back to the start, without posing the object.</summary>
    public void Rewind()
    {
        foreach (var state in m_states)
            state.time = 0f;
    }

    /// <summary>Poses the object for the play heads of the enabled clips, now.</summary>
    public void Sample()
    {
        foreach (var state in m_states)
        {
            if (state.enabled)
                state.clip.SampleAnimation(SceneObject, state.time);
        }
    }

    /// <summary>Stops every clip and rewinds it; the pose already applied stays.</summary>
    public void Stop()
    {
        foreach (var state in m_states)
        {
            state.enabled = false;
            state.time = 0f;
        }
    }

    protected override void Start()
    {
        if (playAutomatically)
            Play();
    }

    protected override void Update()
    {
        float dt = GameEngine.Time.DeltaTime;
        foreach (var state in m_states)
        {
            if (!state.enabled)
                continue;
            state.time += dt * state.speed;
            if (state.time >= state.length)
            {
                state.clip.SampleAnimation(SceneObject, state.length);
                state.enabled = false;
                state.time = 0f;
                continue;
            }
            state.clip.SampleAnimation(SceneObject, state.time);
        }
    }

    private AnimationState? DefaultState()
    {
        if (clip == null)
            return m_states.Count > 0 ? m_states[0] : null;
        AddClip(clip);
        return m_states.Find(s => s.clip == clip);
    }
}
