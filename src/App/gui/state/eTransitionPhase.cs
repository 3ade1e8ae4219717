namespace Brindlecut.Gui;

/// <summary>The phase of a screen or overlay; mid-transition in phases 1 and 3.</summary>
public enum eTransitionPhase
{
    NONE = 0,
    TRANSITIONING_IN = 1,
    IN = 2,
    TRANSITIONING_OUT = 3,
    OUT = 4,
}
