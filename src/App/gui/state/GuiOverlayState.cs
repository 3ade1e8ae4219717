/*
 * Fixes an overlay state's type at construction; GuiOverlayStateContainer looks states up and
 * removes them by it.
 */
namespace Brindlecut.Gui;

/// <summary>Base of every overlay state.</summary>
public abstract class GuiOverlayState : SaveableState
{
    private eGuiOverlayType overlayType;

    protected GuiOverlayState(eGuiOverlayType zOverlayType)
    {
        overlayType = zOverlayType;
    }

    public eGuiOverlayType OverlayType => overlayType;
}
