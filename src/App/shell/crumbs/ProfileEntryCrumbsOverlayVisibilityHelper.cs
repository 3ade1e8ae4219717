/*
 * Decides by screen type alone and ignores the configuration: the four listed screens force the
 * crumbs to appear, and any other type, PARTY_UGC_PICKER included, gets NOT_SUPPORTED.
 */
namespace Brindlecut.Shell;

public static class ProfileEntryCrumbsOverlayVisibilityHelper
{
    /// <summary>The crumbs show on the four screens of the profile flow.</summary>
    public static eGuiScreenOverlaySupportType IsProfileEntryCrumbsOverlaySupportedByScreen(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zConfiguration) =>
        zScreenType is eGuiScreenType.NAME_ENTRY or eGuiScreenType.CARD_ENTRY or eGuiScreenType.CONFIRM_PROFILE or eGuiScreenType.PROFILE_PORTRAIT_PHOTO
            ? eGuiScreenOverlaySupportType.FORCE_APPEAR
            : eGuiScreenOverlaySupportType.NOT_SUPPORTED;
}
