namespace Brindlecut.Activities;

/// <summary>The written side of a tool's size setting.</summary>
public interface IWritableDrawingActivityToolSizeSettingState
{
    eDrawingToolSize ToolSize { get; set; }
}
