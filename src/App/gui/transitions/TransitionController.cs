namespace Brindlecut.Gui;

/// <summary>Owns one timeline and drives it by the frame time for the view that says whether its element should show.</summary>
public class TransitionController : SceneComponent
{
    public TransitionTimeline timeline = new();

    public TransitionTimeline Timeline => timeline;

    protected override void Awake() => timeline.SetUp();

    public void Initialise(bool zShouldBeActive) => timeline.Initialise(zShouldBeActive, true);

    public void UpdateTransition(bool zShouldBeActive) => timeline.UpdateTransition(zShouldBeActive, GameEngine.Time.DeltaTime);
}
