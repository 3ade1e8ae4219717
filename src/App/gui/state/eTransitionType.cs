/*
 * Names the direction of a transition; an unset value is NONE.
 */
namespace Brindlecut.Gui;

public enum eTransitionType
{
    NONE = 0,
    IN = 1,
    OUT = 2,
}
