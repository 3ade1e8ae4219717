/*
 * RefreshView advances the timeline each call until its state is IN and then does nothing, so only
 * another BeforeFirstRefresh makes it play again.
 */
namespace Brindlecut.Gui;

/// <summary>Plays a timeline open once and leaves it open.</summary>
public class OneshotAnimationView : SceneComponent
{
    public TransitionController? transitionController;

    public void BeforeFirstRefresh() => transitionController?.Initialise(false);

    public void RefreshView()
    {
        if (transitionController != null && transitionController.Timeline.TransitionState != TransitionState.eState.IN)
            transitionController.Timeline.UpdateTransition(true, GameEngine.Time.DeltaTime);
    }
}
