namespace Brindlecut.Platform;

/// <summary>How long one tool at one size was used in the current drawing.</summary>
public class DrawingToolStat(eDrawingToolType zType, eDrawingToolSize zSize)
{
    public eDrawingToolType toolType = zType;
    public eDrawingToolSize toolSize = zSize;
    public float usageDuration;

    public void Clear() => usageDuration = 0f;
}
