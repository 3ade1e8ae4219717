/*
 * Tracks the tool in hand and remembers settings per tool. The constructor gives each tool the
 * settings it supports, and First looks one up by its type, so a missing setting reads as null.
 * Through the writable interface, a size goes to the tool in hand alone, while a colour goes to
 * all tools that have one.
 */
using Newtonsoft.Json;

namespace Brindlecut.Activities;

/// <summary>The tool in hand, each tool's settings and the palette shown. BRUSH and SPRAY always share one colour.</summary>
public class DrawingActivityToolState : SaveableState, IWritableDrawingActivityToolState
{
    public const string SIZE_NOT_SUPPORTED = "Shouldn't be setting the size setting when using a tool that doesn't support it";

    [JsonProperty]
    private eDrawingToolType currentTool = eDrawingToolType.BRUSH;

    [JsonProperty]
    private Dictionary<eDrawingToolType, List<DrawingActivityToolSettingState>> toolSettings = new();

    [JsonProperty]
    private eColourPaletteType currentColourPaletteType = eColourPaletteType.PENCIL;

    public DrawingActivityToolState()
    {
        // NONE matches no case and gets no entry, so its lookups give null.
        foreach (var tool in Enum.GetValues<eDrawingToolType>())
        {
            switch (tool)
            {
                case eDrawingToolType.BRUSH:
                case eDrawingToolType.SPRAY:
                    // Each tool has its own setting objects: sizes can differ, and the colours
                    // agree because both start BLACK and are written together.
                    toolSettings[tool] = [new DrawingActivityToolSizeSettingState(eDrawingToolSize.MEDIUM), new DrawingActivityToolColourSettingState()];
                    break;
                case eDrawingToolType.ERASER:
                    toolSettings[tool] = [new DrawingActivityToolSizeSettingState(eDrawingToolSize.LARGE)];
                    break;
                case eDrawingToolType.PAN:
                    toolSettings[tool] = [];
                    break;
            }
        }
    }

    public eDrawingToolType CurrentTool => currentTool;

    public bool CurrentToolIsDrawingType => currentTool is eDrawingToolType.BRUSH or eDrawingToolType.ERASER or eDrawingToolType.SPRAY;

    /// <summary>
    /// Null for ERASER, PAN and NONE, which have no colour setting.
    /// </summary>
    public eDrawingColour? CurrentColour => GetToolColour(currentTool);

    /// <summary>
    /// Null for PAN and NONE, which have no size setting.
    /// </summary>
    public eDrawingToolSize? CurrentToolSize => GetToolSize(currentTool);

    public eColourPaletteType CurrentColourPaletteType => currentColourPaletteType;

    public eDrawingColour? GetToolColour(eDrawingToolType zTool) => First<DrawingActivityToolColourSettingState>(zTool)?.Colour;

    public eDrawingToolSize? GetToolSize(eDrawingToolType zTool) => First<DrawingActivityToolSizeSettingState>(zTool)?.ToolSize;

    // read at every stroke event: a plain loop, nothing allocated
    private T? First<T>(eDrawingToolType zTool) where T : DrawingActivityToolSettingState
    {
        if (!toolSettings.TryGetValue(zTool, out var list))
            return null;
        foreach (var setting in list)
        {
            if (setting is T found)
                return found;
        }
        return null;
    }

    eDrawingToolType IWritableDrawingActivityToolState.CurrentTool
    {
        get => currentTool;
        // Only the tool changes; sizes stay with their tools, and the palette has to be set
        // separately.
        set => currentTool = value;
    }

    eDrawingToolSize? IWritableDrawingActivityToolState.CurrentToolSize
    {
        get => CurrentToolSize;
        set
        {
            if (value == null)
                return;
            // Typed as the interface because the size setter is implemented explicitly and is not
            // visible on the class.
            IWritableDrawingActivityToolSizeSettingState? setting = First<DrawingActivityToolSizeSettingState>(currentTool);
            // A size may only be set while BRUSH, ERASER or SPRAY is in hand; null was already
            // ignored above.
            Dbg.AssertMessage(setting != null, SIZE_NOT_SUPPORTED);
            setting!.ToolSize = value.Value;
        }
    }

    eDrawingColour? IWritableDrawingActivityToolState.CurrentColour
    {
        get => CurrentColour;
        set
        {
            if (value == null)
                return;
            // The tool in hand does not matter: setting RED with the ERASER turns BRUSH and SPRAY
            // red, while CurrentColour still reads null.
            foreach (var list in toolSettings.Values)
            {
                foreach (IWritableDrawingActivityToolColourSettingState colour in list.OfType<DrawingActivityToolColourSettingState>())
                    colour.Colour = value.Value;
            }
        }
    }

    eColourPaletteType IWritableDrawingActivityToolState.CurrentColourPaletteType
    {
        get => currentColourPaletteType;
        set => currentColourPaletteType = value;
    }
}
