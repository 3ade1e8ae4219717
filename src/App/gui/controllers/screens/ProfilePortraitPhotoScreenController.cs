/*
 * Writes the mode into the current screen's state, after asserting that this state belongs to the
 * profile portrait screen.
 */
namespace Brindlecut.Gui;

public class ProfilePortraitPhotoScreenController : GuiScreenController
{
    public void SetScreenMode(eProfilePortraitPhotoScreenState zMode)
    {
        var state = GuiState.CurrentScreen as IWritableProfilePortraitPhotoScreenState;
        Dbg.AssertMessage(state != null, "The current screen is not the profile portrait screen");
        state!.Mode = zMode;
    }
}
