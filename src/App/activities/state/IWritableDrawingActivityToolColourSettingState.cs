namespace Brindlecut.Activities;

/// <summary>The written side of a tool's colour setting.</summary>
public interface IWritableDrawingActivityToolColourSettingState
{
    eDrawingColour Colour { get; set; }
}
