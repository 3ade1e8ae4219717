namespace Brindlecut.Gui;

/// <summary>Switches an object on or off at its place on the timeline.</summary>
public class ObjectActivityTransitionActor : TransitionActor
{
    public bool activate;
    public SceneObject? target;

    public override void HandleTransitionProportionChange(float zProp)
    {
        if (!IsTargetNull() && target!.ActiveSelf != activate)
            target.SetActive(activate);
    }

    public override bool IsTargetNull() => target == null || !target.IsAlive;
}
