namespace Brindlecut.Gui;

/// <summary>The request processors' entry to the screen and overlay systems.</summary>
public class GuiController
{
    public GuiOverlaySystemController OverlaySystemController { get; } = new();
}
