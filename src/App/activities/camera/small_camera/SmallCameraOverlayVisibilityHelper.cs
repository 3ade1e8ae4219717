/*
 * Decides whether the small camera overlay may show over a screen, from the screen's type and, for
 * the holding screens, from the configuration they start with.
 */
namespace Brindlecut.Activities;

public static class SmallCameraOverlayVisibilityHelper
{
    public static eGuiScreenOverlaySupportType IsSmallCameraSupportedByScreen(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zConfiguration)
    {
        switch (zScreenType)
        {
            case eGuiScreenType.PARTY_CONTINUE:
                return eGuiScreenOverlaySupportType.FORCE_APPEAR;
            case eGuiScreenType.GENERAL_HOLDING:
            case eGuiScreenType.OTHER_PHOTO_HOLDING:
            case eGuiScreenType.OTHER_UGC_HOLDING:
            case eGuiScreenType.LOOK_AT_TV_HOLDING:
                // The configuration decides only when it is a HoldingScreenInitialConfiguration;
                // null or another type falls back to SUPPORTED_IF_OPEN.
                return zConfiguration is HoldingScreenInitialConfiguration holding ? holding.SmallCameraSupport : eGuiScreenOverlaySupportType.SUPPORTED_IF_OPEN;
            case eGuiScreenType.JOKER_EARNED:
                return eGuiScreenOverlaySupportType.SUPPORTED_IF_OPEN;
            default:
                return eGuiScreenOverlaySupportType.NOT_SUPPORTED;
        }
    }
}
