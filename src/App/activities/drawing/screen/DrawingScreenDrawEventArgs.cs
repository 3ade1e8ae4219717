namespace Brindlecut.Activities;

/// <summary>A stroke event of the drawing screen.</summary>
public class DrawingScreenDrawEventArgs
{
    public enum eStrokeType
    {
        FIRST = 0,
        CONTINUED = 1,
        CONTINUED_OUT_OF_FRAME = 2,
        END = 3,
    }
}
