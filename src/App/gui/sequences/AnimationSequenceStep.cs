namespace Brindlecut.Gui;

/// <summary>An instant step that acts on an engine animation; without one it does nothing.</summary>
public abstract class AnimationSequenceStep : InstantEventSequenceStep
{
    public Animation? targetAnimation;

    protected abstract string MessagePrefix { get; }

    protected override void Trigger()
    {
        if (targetAnimation != null && targetAnimation.IsAlive)
            Act(targetAnimation);
    }

    protected abstract void Act(Animation zAnimation);

    public override string GenerateInspectorDisplayMessage() => MessagePrefix + AnimationStepText.ClipName(targetAnimation);
}
