namespace Brindlecut.Debug;

/// <summary>Plays a transition timeline in on request, for at most a few seconds.</summary>
public class DebugTimelineControl : SceneComponent
{
    // set in the scene
    public TransitionController? timeline;
    public bool playing;
    public float time = 2f;
    public float timer;

    protected override void Start() => StaticCheatObject.RegisterForCheat("Tamsk/PlayTimeline", PlayTimeline);

    public void PlayTimeline()
    {
        playing = true;
        timer = 0f;
        timeline?.Initialise(false);
    }

    protected override void Update()
    {
        if (!playing || timeline == null)
            return;
        timer += GameEngine.Time.DeltaTime;
        timeline.UpdateTransition(true);
        if (timeline.Timeline.TransitionProportion >= 1f || timer > time)
            playing = false;
    }
}
