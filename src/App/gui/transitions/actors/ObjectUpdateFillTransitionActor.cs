namespace Brindlecut.Gui;

/// <summary>Fills an object fill view with the raw proportion of its timeline.</summary>
public class ObjectUpdateFillTransitionActor : TransitionActor
{
    public ObjectFillView? target;

    public override void Initialise(bool zShow)
    {
        base.Initialise(zShow);
        if (!IsTargetNull())
            target!.Initialise();
    }

    public override void HandleTransitionProportionChange(float zProp)
    {
        if (!IsTargetNull())
            target!.RefreshFill(zProp);
    }

    public override bool IsTargetNull() => target == null || !target.IsAlive;
}
