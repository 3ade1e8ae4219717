namespace Brindlecut.Engine.Animations;

/// <summary>The play head of one clip in an animation component.</summary>
public sealed class AnimationState(AnimationClip zClip)
{
    public AnimationClip clip = zClip;

    public float time;

    public float speed = 1f;

    public bool enabled;

    public string name => clip.name;

    public float length => clip.length;

    public float normalizedTime
    {
        get => clip.length > 0f ? time / clip.length : 1f;
        set => time = value * clip.length;
    }
}
