namespace Brindlecut.Shell;

/// <summary>What a screen's navigation area shows.</summary>
public enum eGuiNavigationAreaMode
{
    NONE = 0,
    SHOWING_NOTHING = 1,
    SHOWING_BACK_BUTTON = 2,
}
