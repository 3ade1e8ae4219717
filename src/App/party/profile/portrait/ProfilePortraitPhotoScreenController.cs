/*
 * Writes the portrait screen's mode through the writable interface, which needs that screen to be
 * the current one.
 */
namespace Brindlecut.Party;

public class ProfilePortraitPhotoScreenController : GuiScreenController
{
    public void SetScreenMode(eProfilePortraitPhotoScreenState zMode)
    {
        CurrentScreenAs<IWritableProfilePortraitPhotoScreenState>("The current screen is not the profile portrait screen").Mode = zMode;
    }
}
