/*
 * Tags each pretend touch with its kind, under explicitly fixed numbers.
 */
namespace Brindlecut.Debug;

public enum eTouchSpoofType
{
    INVALID = -1,
    TAP = 1,
    DRAG = 2,
    TAP_WIDGET = 3,
    DRAG_WIDGET = 4,
    CHEAT = 20,
    SCREENSHOT = 30,
}
