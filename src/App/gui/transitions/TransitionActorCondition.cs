namespace Brindlecut.Gui;

/// <summary>Gates the transition actor on the same object: the actor plays only while every condition allows.</summary>
public abstract class TransitionActorCondition : SceneComponent
{
    public abstract bool CanPlay();
}
