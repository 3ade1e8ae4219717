using Brindlecut.Engine.Ui;

namespace Brindlecut.Shell;

/// <summary>
/// The hint's gesture (its pill, arrow, finger and caption) at its own size, just under the bottom edge of what the
/// hint is drawn over (on a print, on its blank foot), however far the hint is stretched to that thing's shape: the
/// thing itself stays in sight.
/// </summary>
public class FlickHintGesture : SceneComponent
{
    /// <summary>The hint's container, whose size the hint is scaled from.</summary>
    public UIWidget? container;

    /// <summary>Widget units between the container's bottom edge and the gesture's top.</summary>
    public float gap;

    /// <summary>The gesture's own height, in widget units.</summary>
    public float height;

    /// <summary>While this backdrop shows (a print's), the gesture is written on the print's wide blank foot instead.</summary>
    public SceneObject? footBackdrop;

    /// <summary>Widget units from the print's bottom edge to the middle of the gesture written on its foot.</summary>
    public float footMiddle;

    // placed as soon as the hint shows, so its first frame is not drawn in the container's middle
    protected override void OnEnable() => Fit();

    protected override void LateUpdate() => Fit();

    public void Fit()
    {
        if (container == null)
            return;
        var stretch = container.Transform.LocalScale;
        if (stretch.X <= 0f || stretch.Y <= 0f)
            return;
        var scale = new Vector3(1f / stretch.X, 1f / stretch.Y, 1f);
        float below = footBackdrop is { ActiveSelf: true } ? -footMiddle : gap + height / 2f;
        var position = new Vector3(0f, -container.height / 2f - below / stretch.Y, 0f);
        // an unchanged placement is left alone, so the gesture's matrices are not worked out again each frame
        if (Transform.LocalScale != scale)
            Transform.LocalScale = scale;
        if (Transform.LocalPosition != position)
            Transform.LocalPosition = position;
    }
}
