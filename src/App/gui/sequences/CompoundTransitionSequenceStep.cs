namespace Brindlecut.Gui;

/// <summary>Runs the compound tween of an object as a step.</summary>
public class CompoundTransitionSequenceStep : TransitionSequenceStep
{
    public SceneObject? transitionObject;

    public override void Begin()
    {
        transition = transitionObject is { IsAlive: true } o ? o.GetComponent<DebugCompoundTransition>() : null;
        base.Begin();
    }
}
