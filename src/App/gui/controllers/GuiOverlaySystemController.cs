namespace Brindlecut.Gui;

/// <summary>Opens and closes overlays in the GUI state.</summary>
public class GuiOverlaySystemController
{
    public void EnsureOverlayClosed(eGuiOverlayType zOverlayType, bool zImmediate)
    {
    }
}
