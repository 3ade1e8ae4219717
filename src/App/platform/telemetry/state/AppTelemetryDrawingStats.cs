namespace Brindlecut.Platform;

/// <summary>The statistics of the drawing in progress: tool use by size, zoom time and undo counts.</summary>
public class AppTelemetryDrawingStats
{
    private static readonly eDrawingToolType[] TOOLS = [eDrawingToolType.BRUSH, eDrawingToolType.SPRAY, eDrawingToolType.ERASER];
    private static readonly eDrawingToolSize[] SIZES = [eDrawingToolSize.SMALL, eDrawingToolSize.MEDIUM, eDrawingToolSize.LARGE];

    public int undoCount;
    public int undoLimitCount;
    public float zoomDuration;
    public List<DrawingToolStat> stats = new();

    public AppTelemetryDrawingStats()
    {
        foreach (var tool in TOOLS)
        {
            foreach (var size in SIZES)
                stats.Add(new DrawingToolStat(tool, size));
        }
    }

    public int UndoCount => undoCount;

    public int UndoFails => undoLimitCount;

    public float ZoomDuration => zoomDuration;

    /// <summary>Adds this frame's time to the tool in use; the pan tool counts as zooming.</summary>
    public void ToolUsed(eDrawingToolType zTool, eDrawingToolSize zSize)
    {
        float frameTime = GameEngine.Time.DeltaTime;
        if (zTool == eDrawingToolType.PAN)
        {
            zoomDuration += frameTime;
            return;
        }
        if (!IsCountedTool(zTool))
            return;
        foreach (var stat in stats)
        {
            if (stat.toolType == zTool && stat.toolSize == zSize)
                stat.usageDuration += frameTime;
        }
    }

    /// <summary>The seconds a tool was used at a size, as telemetry text; empty for the pan tool and unknown pairs.</summary>
    public string GetToolUsageDuration(eDrawingToolType zTool, eDrawingToolSize zSize)
    {
        if (!IsCountedTool(zTool))
            return "";
        var stat = stats.FirstOrDefault(s => s.toolType == zTool && s.toolSize == zSize);
        return stat == null ? "" : TelemetryNumberFormat.Seconds(stat.usageDuration);
    }

    public void Clear()
    {
        undoCount = 0;
        undoLimitCount = 0;
        zoomDuration = 0f;
        foreach (var stat in stats)
            stat.Clear();
    }

    private static bool IsCountedTool(eDrawingToolType zTool) =>
        zTool is eDrawingToolType.BRUSH or eDrawingToolType.ERASER or eDrawingToolType.SPRAY;
}
