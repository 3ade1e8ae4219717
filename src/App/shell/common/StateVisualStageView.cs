namespace Brindlecut.Shell;

/// <summary>A stage of a row of bread crumbs: its state shows the objects of every visual that lists it.</summary>
public abstract class StateVisualStageView<TState> : SceneComponent
    where TState : struct, Enum
{
    public class StateVisual
    {
        public List<TState> states = new();
        public List<SceneObject> activeObjects = new();
    }

    public List<StateVisual> visuals = new();

    protected StateVisualStageView(TState zInitial) => CurrentState = zInitial;

    public TState CurrentState { get; private set; }

    /// <summary>Applied every time, so an object listed in several visuals ends shown if any of them matches.</summary>
    public void SetState(TState zState)
    {
        CurrentState = zState;
        foreach (var visual in visuals)
            visual.activeObjects.EnsureActive(false);
        foreach (var visual in visuals.Where(v => v.states.Contains(zState)))
            visual.activeObjects.EnsureActive(true);
    }
}
