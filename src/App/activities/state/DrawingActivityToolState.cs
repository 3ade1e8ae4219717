using Newtonsoft.Json;

namespace Brindlecut.Activities;

/// <summary>The drawing tool in hand.</summary>
public class DrawingActivityToolState : SaveableState
{
    [JsonProperty]
    private eDrawingToolType currentTool = eDrawingToolType.BRUSH;

    public eDrawingToolType CurrentTool => currentTool;

    internal void SetCurrentTool(eDrawingToolType zTool) => currentTool = zTool;
}
