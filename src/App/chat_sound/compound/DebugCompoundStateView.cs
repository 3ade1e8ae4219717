namespace Brindlecut.ChatSound;

/// <summary>
/// Shows a named state of an enumeration by running the state's sequence: a new state starts
/// its sequence, the same state keeps it advancing. It serves every build, whatever its name.
/// </summary>
public abstract class DebugCompoundStateView : SceneComponent
{
    /// <summary>One state and the name of its sequence; each view has its own kind, of its own enumeration.</summary>
    public abstract class StateString
    {
        public string sequenceName = "";

        public abstract Enum State { get; set; }
    }

    public SequencedCompoundButtonView? sequencer;

    public SequencedCompoundButtonView? Sequencer => sequencer;

    public abstract IReadOnlyList<StateString> States { get; set; }

    public abstract Enum CurrentState { get; set; }

    /// <summary>States are told apart by their names.</summary>
    public virtual void RefreshView(Enum zState)
    {
        if (!string.Equals(CurrentState.ToString(), zState.ToString(), StringComparison.Ordinal))
            ChangeState(zState);
        else
            UpdateState(zState);
    }

    public virtual void ChangeState(Enum zState)
    {
        CurrentState = zState;
        ResetVisuals();
        sequencer?.RefreshView(GetStateString(zState)?.sequenceName);
    }

    public void UpdateState(Enum zState) => sequencer?.RefreshView(GetStateString(zState)?.sequenceName);

    public StateString? GetStateString(Enum zState)
    {
        foreach (var state in States)
        {
            if (state.State.GetType() == zState.GetType() && Equals(state.State, zState))
                return state;
        }
        return null;
    }

    public virtual void ResetVisuals()
    {
    }
}
