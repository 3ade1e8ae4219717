/*
 * Fixes the edge that offsets are kept from; NONE leaves the choice to the caller's default or the
 * sign of y.
 */
namespace Brindlecut.Gui;

public enum eSuperWideVerticalEdgeOverride
{
    NONE = 0,
    TOP = 1,
    BOTTOM = 2,
}
