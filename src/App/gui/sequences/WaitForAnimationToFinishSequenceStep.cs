/*
 * Holds a sequence back while an animation plays; a missing or dead animation counts as finished,
 * so the wait cannot hang on it.
 */
namespace Brindlecut.Gui;

/// <summary>Waits until an engine animation has stopped playing.</summary>
public class WaitForAnimationToFinishSequenceStep : WaitForConditionSequenceStep
{
    public Animation? targetAnimation;

    public override bool HasFinished => targetAnimation == null || !targetAnimation.IsAlive || !targetAnimation.isPlaying;

    public override string GenerateInspectorDisplayMessage() =>
        "Wait for animation " + AnimationStepText.ClipName(targetAnimation) + " to finish";
}
