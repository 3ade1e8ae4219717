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

    /// <summary>The pill, the arrow with the finger at its left end, and the caption to their right.</summary>
    public UISprite? pill;

    public SceneObject? lead;
    public UILabel? caption;

    /// <summary>The pill's width for a short caption, and from its left edge to the caption.</summary>
    public int pillWidth;

    public float captionFromLeft;

    /// <summary>Room kept after the caption, to the pill's right edge.</summary>
    public float captionPad;

    private string? m_fittedCaption;

    // placed as soon as the hint shows, so its first frame is not drawn in the container's middle
    protected override void OnEnable() => Fit();

    protected override void LateUpdate() => Fit();

    public void Fit()
    {
        FitPill();
        if (!Stretch(container, out var stretch))
            return;
        float below = footBackdrop is { ActiveSelf: true } ? -footMiddle : gap + height / 2f;
        Place(Transform, new Vector3(0f, -container!.height / 2f - below / stretch.Y, 0f), stretch);
    }

    /// <summary>How far the hint is stretched to the thing it is drawn over; false before it has a size.</summary>
    public static bool Stretch(UIWidget? zContainer, out Vector3 zStretch)
    {
        zStretch = zContainer?.Transform.LocalScale ?? Vector3.Zero;
        return zStretch.X > 0f && zStretch.Y > 0f;
    }

    /// <summary>
    /// Puts a part of the hint at a place in the stretched container, at its own size (the stretch undone). An unchanged
    /// placement is left alone, so the part's matrices are not worked out again each frame.
    /// </summary>
    public static void Place(Transform zPart, Vector3 zPosition, Vector3 zStretch)
    {
        var scale = new Vector3(1f / zStretch.X, 1f / zStretch.Y, 1f);
        if (zPart.LocalScale != scale)
            zPart.LocalScale = scale;
        if (zPart.LocalPosition != zPosition)
            zPart.LocalPosition = zPosition;
    }

    // the pill grows with a longer caption (another language's) so the caption keeps its size and its distance from the
    // arrow; the gesture stays centred
    private void FitPill()
    {
        if (pill == null || caption == null || lead == null || caption.text == m_fittedCaption)
            return;
        m_fittedCaption = caption.text;
        float text = caption.printedSize.X;
        int width = Math.Max(pillWidth, (int)MathF.Ceiling(captionFromLeft + text + captionPad));
        float shift = -(width - pillWidth) / 2f;
        pill.SetDimensions(width, pill.height);
        lead.Transform.LocalPosition = new Vector3(shift, 0f, 0f);
        var at = caption.Transform.LocalPosition;
        caption.Transform.LocalPosition = new Vector3(-width / 2f + captionFromLeft + text / 2f, at.Y, at.Z);
    }
}
