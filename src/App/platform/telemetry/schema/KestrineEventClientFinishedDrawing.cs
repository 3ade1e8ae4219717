/*
 * Carries ten tool times as text and two undo counters as numbers, so in a new payload an unset
 * time goes out as null and an unset counter as 0.
 */
namespace Brindlecut.Platform;

/// <summary>A drawing finished: tool times and undo counts.</summary>
public class KestrineEventClientFinishedDrawing : KestrineCustomData
{
    public string? tool_duration_brush_small;
    public string? tool_duration_brush_medium;
    public string? tool_duration_brush_large;
    public string? tool_duration_spray_small;
    public string? tool_duration_spray_medium;
    public string? tool_duration_spray_large;
    public string? tool_duration_eraser_small;
    public string? tool_duration_eraser_medium;
    public string? tool_duration_eraser_large;
    public string? tool_duration_zoom;
    public int undo_count;
    public int undo_max_limit_count;

    public KestrineEventClientFinishedDrawing()
    {
        // The kind goes out by this member name, whose word order differs from the class name.
        custom_data_type = DataType.ClientDrawingFinished;
    }
}
