/*
 * Stores one tool's colour, BLACK until changed. Writing needs the interface type, as the tool
 * state does when it recolours its tools.
 */
using Newtonsoft.Json;

namespace Brindlecut.Activities;

/// <summary>A tool's colour setting.</summary>
public class DrawingActivityToolColourSettingState : DrawingActivityToolSettingState, IWritableDrawingActivityToolColourSettingState
{
    [JsonProperty]
    private eDrawingColour colour = eDrawingColour.BLACK;

    public eDrawingColour Colour => colour;

    eDrawingColour IWritableDrawingActivityToolColourSettingState.Colour
    {
        get => colour;
        set => colour = value;
    }
}
