namespace Brindlecut.Activities;

/// <summary>The kinds of activity; there is no value 2.</summary>
public enum eActivityType
{
    NONE = 0,
    CAPTURE_PHOTO = 1,
    DRAWING = 3,
    TEXT_ENTRY = 4,
}

/// <summary>Whether a stroke is in progress.</summary>
public enum eDrawingState
{
    DRAWING = 0,
    NOT_DRAWING = 1,
}

/// <summary>The drawing tools.</summary>
public enum eDrawingToolType
{
    NONE = 0,
    BRUSH = 1,
    ERASER = 2,
    SPRAY = 3,
    PAN = 4,
}

/// <summary>The sizes of the drawing tools.</summary>
public enum eDrawingToolSize
{
    NONE = 0,
    SMALL = 1,
    MEDIUM = 2,
    LARGE = 3,
}
