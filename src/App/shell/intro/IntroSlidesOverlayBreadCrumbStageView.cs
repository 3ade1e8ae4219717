namespace Brindlecut.Shell;

/// <summary>One bread crumb: its state shows the objects of every visual that lists it.</summary>
public class IntroSlidesOverlayBreadCrumbStageView : SceneComponent
{
    public enum eState
    {
        INVALID = -1,
        ACTIVE = 0,
        INACTIVE_INCOMPLETE = 1,
        LEFT_OF_ACTIVE = 2,
    }

    public class StateVisual
    {
        public List<eState> states = new();
        public List<SceneObject> activeObjects = new();
    }

    public eState currentState = eState.INVALID;
    public List<StateVisual> visuals = new();

    public void SetState(eState zState)
    {
        currentState = zState;
        foreach (var visual in visuals)
            visual.activeObjects.EnsureActive(false);
        foreach (var visual in visuals.Where(v => v.states.Contains(zState)))
            visual.activeObjects.EnsureActive(true);
    }
}
