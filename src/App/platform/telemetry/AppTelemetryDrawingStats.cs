/*
 * Gathers undo counts, zoom time and tool usage for one drawing. The constructor makes a fixed set
 * of tool entries, which Stats exposes for reading. Clear zeroes those entries and the counters in
 * place, so the list is never rebuilt.
 */
namespace Brindlecut.Platform;

/// <summary>Statistics of the drawing in progress; not saved.</summary>
public class AppTelemetryDrawingStats
{
    private int undoCount;
    private int undoLimitCount;
    private float zoomDuration;
    private readonly List<DrawingToolStat> stats = new();

    public AppTelemetryDrawingStats()
    {
        // Three tools in three sizes give 9 entries; a new tool or size needs adding here.
        foreach (var tool in new[] { eDrawingToolType.BRUSH, eDrawingToolType.SPRAY, eDrawingToolType.ERASER })
        {
            foreach (var size in new[] { eDrawingToolSize.SMALL, eDrawingToolSize.MEDIUM, eDrawingToolSize.LARGE })
                stats.Add(new DrawingToolStat(tool, size));
        }
    }

    public int UndoCount => undoCount;

    public int UndoFails => undoLimitCount;

    public float ZoomDuration => zoomDuration;

    public IReadOnlyList<DrawingToolStat> Stats => stats;

    internal void AddUndo() => undoCount++;

    internal void AddUndoFail() => undoLimitCount++;

    public void Clear()
    {
        undoCount = 0;
        undoLimitCount = 0;
        zoomDuration = 0f;
        foreach (var stat in stats)
            stat.Clear();
    }
}
