namespace Brindlecut.Link;

/// <summary>Which kinds of creation a console request accepts.</summary>
public enum eUGCSelectionType
{
    DRAWING = 0,
    WRITING = 1,
    EITHER = 2,
}
