using Brindlecut.Engine.Scenes;

namespace Brindlecut.Engine.Animations;

/// <summary>
/// A clip of the legacy animation component: a length in seconds and a sampler that poses the
/// animated object for a time within the clip.
/// </summary>
public sealed class AnimationClip(string zName, float zLength, Action<SceneObject, float> zSample)
{
    public string name = zName;

    public float length = Math.Max(0f, zLength);

    public void SampleAnimation(SceneObject zTarget, float zTime) => zSample(zTarget, Math.Clamp(zTime, 0f, length));
}
