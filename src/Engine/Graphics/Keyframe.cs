/*
 * Groups a key's time and value with its two tangents, which default to 0; the constructor sets
 * tangentMode to 0, changeable only through the field.
 */
namespace Brindlecut.Engine.Graphics;

/// <summary>One key of an <see cref="AnimationCurve"/>.</summary>
public struct Keyframe
{
    public float time;
    public float value;
    public float inTangent;
    public float outTangent;
    public int tangentMode;

    public Keyframe(float time, float value, float inTangent = 0f, float outTangent = 0f)
    {
        this.time = time;
        this.value = value;
        this.inTangent = inTangent;
        this.outTangent = outTangent;
        tangentMode = 0;
    }
}
