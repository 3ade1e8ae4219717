/*
 * Fixes a screen state's type at construction; subclasses pass it up and readers get it through
 * ScreenType.
 */
namespace Brindlecut.Gui;

/// <summary>Base of every screen state.</summary>
public abstract class GuiScreenState : SaveableState
{
    private eGuiScreenType screenType;

    protected GuiScreenState(eGuiScreenType zScreenType)
    {
        screenType = zScreenType;
    }

    public eGuiScreenType ScreenType => screenType;
}
