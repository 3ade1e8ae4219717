/*
 * Stores one tool's size, readable by anyone but written only through the interface. Without an
 * argument it starts at MEDIUM; the tool state passes the starting size of each tool explicitly.
 */
using Newtonsoft.Json;

namespace Brindlecut.Activities;

/// <summary>A tool's size setting.</summary>
public class DrawingActivityToolSizeSettingState : DrawingActivityToolSettingState, IWritableDrawingActivityToolSizeSettingState
{
    [JsonProperty]
    private eDrawingToolSize toolSize = eDrawingToolSize.MEDIUM;

    public DrawingActivityToolSizeSettingState()
    {
    }

    public DrawingActivityToolSizeSettingState(eDrawingToolSize zToolSize)
    {
        toolSize = zToolSize;
    }

    public eDrawingToolSize ToolSize => toolSize;

    eDrawingToolSize IWritableDrawingActivityToolSizeSettingState.ToolSize
    {
        get => toolSize;
        set => toolSize = value;
    }
}
