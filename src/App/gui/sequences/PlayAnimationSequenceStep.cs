namespace Brindlecut.Gui;

/// <summary>Plays an engine animation from its start.</summary>
public class PlayAnimationSequenceStep : AnimationSequenceStep
{
    protected override string MessagePrefix => "Play animation ";

    protected override void Act(Animation zAnimation)
    {
        zAnimation.Rewind();
        zAnimation.Play();
    }
}
