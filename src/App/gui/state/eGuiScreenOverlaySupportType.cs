namespace Brindlecut.Gui;

/// <summary>Whether an overlay may show on a screen.</summary>
public enum eGuiScreenOverlaySupportType
{
    NONE = 0,
    NOT_SUPPORTED = 1,
    SUPPORTED_IF_OPEN = 2,
    FORCE_APPEAR = 3,
}
