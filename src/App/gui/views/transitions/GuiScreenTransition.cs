namespace Brindlecut.Gui;

/// <summary>The intro or outro of a screen view for one named transition.</summary>
public class GuiScreenTransition : SceneComponent
{
    public const float RESET_ADVANCE_SEC = 0.1f;

    public eGuiScreenTransitionType transitionType;
    public eTransitionPhase transitionState = eTransitionPhase.TRANSITIONING_IN;
    public Sequence? sequence;
    public Sequence? resetSequence;

    public eGuiScreenTransitionType TransitionType => transitionType;

    public eTransitionPhase TransitionState => transitionState;

    public Sequence? Sequence => sequence;

    protected override void Awake() => sequence ??= GetComponent<Sequence>();

    /// <summary>Puts the view's elements back to their pose before the intro, with the reset sequence.</summary>
    public void Reset()
    {
        if (transitionState != eTransitionPhase.TRANSITIONING_IN || resetSequence == null)
            return;
        resetSequence.Reset();
        resetSequence.Begin();
        resetSequence.Advance(RESET_ADVANCE_SEC);
    }

    public void ResetSequence()
    {
        sequence?.Reset();
        resetSequence?.Reset();
    }
}
