/*
 * Writes a new mode into the options overlay's state, or does nothing when no such state is found.
 */
namespace Brindlecut.Shell;

public class OptionsOverlayController : GuiOverlayController
{
    public void ChangeMode(OptionsOverlayState.eMode zMode)
    {
        if (RetrieveOverlayState(eGuiOverlayType.OPTIONS) is OptionsOverlayState state)
            state.Mode = zMode;
    }
}
