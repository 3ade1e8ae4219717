/*
 * Writes new text into the frame-rate display's open state, and does nothing when no such state is
 * found.
 */
namespace Brindlecut.Shell;

public class FramerateDisplayOverlayController : GuiOverlayController
{
    public void SetDisplayText(string zText)
    {
        if (RetrieveOverlayState(eGuiOverlayType.FRAMERATE_DISPLAY) is FramerateDisplayOverlayState state)
            state.DisplayText = zText;
    }
}
