namespace Brindlecut.Gui;

/// <summary>The part of a texture a zoomable view now shows.</summary>
public class GuiZoomableImageEventArgs : EventArgs
{
    private readonly Rect visibleUVRect;

    public GuiZoomableImageEventArgs(Rect zVisibleUVRect)
    {
        visibleUVRect = zVisibleUVRect;
    }

    public Rect VisibleUVRect => visibleUVRect;
}
