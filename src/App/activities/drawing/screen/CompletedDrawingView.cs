/*
 * Swaps a stored picture into the widget and switches its own scene object on or off, marking the
 * widget changed only when the texture reference differs, so repeated calls with the same picture
 * cause no redraw.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Activities;

/// <summary>Shows a finished drawing from the image store in place of the live canvas.</summary>
public class CompletedDrawingView : SceneComponent
{
    public UITexture? uitexture;

    public void ShowTexture(string zTextureId)
    {
        // An id that gives no texture yields null, which empties the widget while the object is
        // still switched on.
        var texture = DebugTextureProvider.Instance?.GetTexture(zTextureId)?.Texture2D;
        if (uitexture != null && !ReferenceEquals(uitexture.mainTexture, texture))
        {
            uitexture.mainTexture = texture;
            uitexture.MarkAsChanged();
        }
        SceneObject.EnsureActive(true);
    }

    public void Hide()
    {
        if (uitexture != null && uitexture.mainTexture != null)
        {
            uitexture.mainTexture = null;
            uitexture.MarkAsChanged();
        }
        SceneObject.EnsureActive(false);
    }
}
