/*
 * Selects which anchors AnchoredPosSuperWideCorrector offsets, and by which safe-area inset.
 */
namespace Brindlecut.Gui;

public enum eSuperWideAnchoredPosCorrection
{
    NONE = 0,
    SHIFT_DOWN_FOR_TOP_SAFE_AREA = 1,
    SHIFT_UP_FOR_BOTTOM_SAFE_AREA = 2,
    TOP_DOWN_BOTTOM_UP_FOR_RESP_SAFE_AREAS = 3,
}
