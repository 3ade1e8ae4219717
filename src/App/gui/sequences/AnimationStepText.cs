namespace Brindlecut.Gui;

/// <summary>How the animation steps name their clip in authoring texts.</summary>
public static class AnimationStepText
{
    public static string ClipName(Animation? zAnimation) =>
        zAnimation is { IsAlive: true, clip: { } clip } ? clip.name : " NONE ";
}
