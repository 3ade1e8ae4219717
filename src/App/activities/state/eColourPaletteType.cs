namespace Brindlecut.Activities;

/// <summary>Which colour buttons the drawing screen shows.</summary>
public enum eColourPaletteType
{
    NONE = 0,
    PENCIL = 1,
    BRUSH = 2,
}
