namespace Brindlecut.Gui;

/// <summary>Shows an animation's first frame and leaves it stopped.</summary>
public class RewindAndSampleAnimationSequenceStep : AnimationSequenceStep
{
    protected override string MessagePrefix => "Rewind and sample animation ";

    protected override void Act(Animation zAnimation)
    {
        zAnimation.Rewind();
        zAnimation.Play();
        zAnimation.Sample();
        zAnimation.Stop();
    }
}
