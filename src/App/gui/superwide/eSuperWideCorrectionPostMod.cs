/*
 * Selects the inset WidgetSizeTimelineActorSuperWideCorrector adds or subtracts after scaling a
 * height.
 */
namespace Brindlecut.Gui;

public enum eSuperWideCorrectionPostMod
{
    NONE = 0,
    SUBTRACT_TOP_SAFE_AREA = 1,
    SUBTRACT_BOTTOM_SAFE_AREA = 2,
    ADD_TOP_SAFE_AREA = 3,
    ADD_BOTTOM_SAFE_AREA = 4,
}
