namespace Brindlecut.Gui;

/// <summary>A panel that slides in and out on a timeline; its children refuse input while it moves.</summary>
public class SlidingPanelView : GuiInteractiveElementViewContainer
{
    public TransitionController? transitionController;

    private TransitionState.eState State => transitionController?.Timeline.TransitionState ?? TransitionState.eState.IN;

    public bool IsIn => State == TransitionState.eState.IN;

    public bool IsOut => State == TransitionState.eState.OUT;

    public bool IsTransitioningIn => State == TransitionState.eState.TRANSITIONING_IN;

    public bool IsTransitioningOut => State == TransitionState.eState.TRANSITIONING_OUT;

    public bool IsTransitioning => IsTransitioningIn || IsTransitioningOut;

    public override bool IsAllowingInteraction => base.IsAllowingInteraction && !IsTransitioning;

    /// <summary>Forced: straight to the shown or hidden end; otherwise one frame towards it.</summary>
    public void RefreshView(bool zShouldBeVisible, bool zForceInitialize)
    {
        if (transitionController == null)
            return;
        if (zForceInitialize)
            transitionController.Initialise(zShouldBeVisible);
        else
            transitionController.UpdateTransition(zShouldBeVisible);
    }
}
