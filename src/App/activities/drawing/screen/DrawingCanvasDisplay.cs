using Brindlecut.Engine.Ui;

namespace Brindlecut.Activities;

/// <summary>
/// Puts the live canvas on the screen's widgets: the background picture under the strokes. The
/// widget kit shows textures, not render targets, so the stroke layer is copied over, and only in
/// a frame in which it changed.
/// </summary>
public class DrawingCanvasDisplay : SceneComponent
{
    public UITexture? strokes;
    public UITexture? background;

    private Texture2D? copy;
    private long copiedContent;

    protected override void LateUpdate() => Refresh();

    public void Refresh()
    {
        if (strokes != null && DrawQuadColourSetter.Instance?.fromTex is { } source && source.ContentId != copiedContent)
        {
            if (copy == null || copy.Width != source.Width || copy.Height != source.Height)
                copy = new Texture2D(source.Width, source.Height, TextureFormat.RGBA32) { WrapMode = TextureWrapMode.Clamp };
            source.Pixels.AsSpan().CopyTo(copy.RawData);
            copy.Apply();
            copiedContent = source.ContentId;
            strokes.mainTexture = copy;
            strokes.MarkAsChanged();
        }
        if (background != null)
        {
            var picture = WebCamDrawingImage.Instance?.GetDrawingImageUnformatted();
            if (!ReferenceEquals(background.mainTexture, picture))
            {
                background.mainTexture = picture;
                background.Enabled = picture != null;
                background.MarkAsChanged();
            }
        }
    }
}
