namespace Brindlecut.Gui;

/// <summary>Holds a place and a length on a timeline and does nothing.</summary>
public class DebugTransitionActor : TransitionActor
{
    public Transform? targetrans;

    public override void HandleTransitionProportionChange(float zProp)
    {
    }

    public override bool IsTargetNull() => targetrans == null || !targetrans.SceneObject.IsAlive;
}
