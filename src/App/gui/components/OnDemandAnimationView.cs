/*
 * BeforeFirstRefresh closes the timeline; RefreshView then needs calling every frame, since a
 * request plays only one step and later calls continue it.
 */
namespace Brindlecut.Gui;

/// <summary>Plays a timeline open whenever asked, restarting from closed once it has played.</summary>
public class OnDemandAnimationView : SceneComponent
{
    public TransitionController? transitionController;
    public bool restartWhilePlaying = true;

    public void BeforeFirstRefresh() => transitionController?.Initialise(false);

    public void RefreshView(bool zNewRequest)
    {
        if (transitionController == null)
            return;
        var timeline = transitionController.Timeline;
        if (zNewRequest)
        {
            // With restartWhilePlaying set, a request repeated every frame keeps rewinding, so
            // pass true for one refresh only. Without it, a request made midway just advances the
            // timeline and is not queued.
            if (timeline.TransitionState == TransitionState.eState.IN || restartWhilePlaying)
                transitionController.Initialise(false);
            timeline.UpdateTransition(true, GameEngine.Time.DeltaTime);
        }
        else if (timeline.TransitionState == TransitionState.eState.TRANSITIONING_IN)
        {
            timeline.UpdateTransition(true, GameEngine.Time.DeltaTime);
        }
    }
}
