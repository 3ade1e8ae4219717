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
    private RenderTexture? copiedFrom;

    protected override void LateUpdate() => Refresh();

    // a stroke touches a few tiles of the target: only those changed since the last copy are copied again
    private static void CopyChangedTiles(RenderTexture zSource, Texture2D zCopy, long zCopiedContent)
    {
        const int tile = RenderTexture.TILE;
        var from = zSource.Pixels.AsSpan();
        var to = zCopy.RawData;
        int rowBytes = zSource.Width * 4;
        for (int ty = 0; ty < zSource.TilesY; ty++)
        {
            for (int tx = 0; tx < zSource.TilesX; tx++)
            {
                if (zSource.TileStamp(tx, ty) <= zCopiedContent)
                    continue;
                int x0 = tx * tile, width = Math.Min(tile, zSource.Width - x0) * 4;
                for (int y = ty * tile; y < Math.Min(zSource.Height, (ty + 1) * tile); y++)
                    from.Slice(y * rowBytes + x0 * 4, width).CopyTo(to[(y * rowBytes + x0 * 4)..]);
            }
        }
    }

    public void Refresh()
    {
        if (strokes != null && DrawQuadColourSetter.Instance?.fromTex is { } source && source.ContentId != copiedContent)
        {
            if (copy == null || copy.Width != source.Width || copy.Height != source.Height || !ReferenceEquals(source, copiedFrom))
            {
                copy = new Texture2D(source.Width, source.Height, TextureFormat.RGBA32) { WrapMode = TextureWrapMode.Clamp };
                source.Pixels.AsSpan().CopyTo(copy.RawData);
                copiedFrom = source;
            }
            else
            {
                CopyChangedTiles(source, copy, copiedContent);
            }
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
