namespace Brindlecut.Activities;

/// <summary>The sizes of the drawing tools.</summary>
public enum eDrawingToolSize
{
    NONE = 0,
    SMALL = 1,
    MEDIUM = 2,
    LARGE = 3,
}
