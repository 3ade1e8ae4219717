namespace Brindlecut.Gui;

/// <summary>Refreshes a panning affector's reference when a transition that moves its widget starts.</summary>
public class GuiPanningBackgroundAffectorCacheTransitionActor : TransitionActor
{
    public GuiPanningBackgroundAffectorView? target;

    public override void Initialise(bool zShow)
    {
        if (!IsTargetNull())
            target!.Cache();
        base.Initialise(zShow);
    }

    public override void HandleTransitionProportionChange(float zProp)
    {
    }

    public override bool IsTargetNull() => target == null || !target.IsAlive;
}
