namespace Brindlecut.Gui;

/// <summary>The four anchor values of a widget, relative proportions or absolute pixels.</summary>
public class AnchorSet
{
    public enum eType
    {
        ABSOLUTE = 0,
        RELATIVE = 1,
    }

    public eType type;
    public float left;
    public float right;
    public float bottom;
    public float top;
}
