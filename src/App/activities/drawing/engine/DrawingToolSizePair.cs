namespace Brindlecut.Activities;

/// <summary>The scale factor of one tool size.</summary>
public class DrawingToolSizePair
{
    public eDrawingToolSize toolSize;
    public float size;
}
