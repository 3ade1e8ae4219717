namespace Brindlecut.Gui;

/// <summary>Puts the actors of its immediate active children at one rest state; bound to scene events.</summary>
public class TransitionInitialiser : SceneComponent
{
    public TransitionState.eState intendedTransitionState;
    private List<TransitionActor> actors = new();

    protected bool TransitionsShouldBeIn => intendedTransitionState == TransitionState.eState.IN;

    protected override void Awake() => actors = this.GetComponentsInImmediateChildren<TransitionActor>(false).ToList();

    public void Initialise()
    {
        foreach (var actor in actors)
            actor.Initialise(TransitionsShouldBeIn);
    }
}
