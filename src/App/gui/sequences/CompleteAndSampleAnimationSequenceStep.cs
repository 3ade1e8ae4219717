namespace Brindlecut.Gui;

/// <summary>Shows an animation's end pose at once and leaves it stopped.</summary>
public class CompleteAndSampleAnimationSequenceStep : AnimationSequenceStep
{
    protected override string MessagePrefix => "Complete and sample animation ";

    protected override void Act(Animation zAnimation)
    {
        zAnimation.Play();
        foreach (var state in zAnimation.States)
            state.normalizedTime = 1f;
        zAnimation.Sample();
        zAnimation.Stop();
    }
}
