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

    /// <summary>
    /// Applied every time: an object listed in several visuals ends shown if any of them matches. Each
    /// object is set once to where it ends, so a shown object is not switched off and on again each frame.
    /// </summary>
    public void SetState(TState zState)
    {
        CurrentState = zState;
        foreach (var visual in visuals)
        {
            foreach (var o in visual.activeObjects)
                o.EnsureActive(IsShown(o, zState));
        }
    }

    private bool IsShown(SceneObject zObject, TState zState)
    {
        foreach (var visual in visuals)
        {
            if (visual.states.Contains(zState) && visual.activeObjects.Contains(zObject))
                return true;
        }
        return false;
    }
}
