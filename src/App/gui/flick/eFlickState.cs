/*
 * Names the phases of a flick card; GONE and DEACTIVATED stop its per-frame motion.
 */
namespace Brindlecut.Gui;

public enum eFlickState
{
    WAITING_TO_BE_DRAGGED = 0,
    BEING_DRAGGED = 1,
    FLYING_AWAY = 2,
    FALLING_BACK_DOWN = 3,
    GONE = 4,
    DEACTIVATED = 5,
}
