/*
 * BeforeFirstRefresh puts the timeline at its closed start, and RefreshView then advances it once
 * per call. The end of a loop is shown until the next refresh, which rewinds and first plays the
 * leftover time.
 */
namespace Brindlecut.Gui;

/// <summary>Plays a timeline open over and over, carrying the time past each end into the next loop.</summary>
public class LoopingAnimationView : SceneComponent
{
    public TransitionController? transitionController;
    private bool startAgain;
    private float timeBeyondCompletion;

    public void BeforeFirstRefresh()
    {
        startAgain = false;
        transitionController?.Initialise(false);
    }

    public void RefreshView()
    {
        if (transitionController == null)
            return;
        var timeline = transitionController.Timeline;
        if (startAgain)
        {
            transitionController.Initialise(false);
            if (timeBeyondCompletion > 0f)
                timeline.UpdateTransition(true, timeBeyondCompletion);
            startAgain = false;
        }
        float remaining = (1f - timeline.TransitionProportion) * timeline.TransitionDuration;
        float dt = GameEngine.Time.DeltaTime;
        if (dt < remaining)
        {
            timeline.UpdateTransition(true, dt);
            return;
        }
        // With a duration of 1 s, a proportion of 0.95 and a frame of 0.08 s, 0.05 s finishes this
        // loop and 0.03 s goes to the next.
        timeBeyondCompletion = dt - remaining;
        timeline.UpdateTransition(true, remaining);
        startAgain = true;
    }
}
