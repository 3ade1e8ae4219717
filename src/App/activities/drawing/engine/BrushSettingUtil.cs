/*
 * Finds a tool's brush in the list for the current device type, for BrushView to build images from
 * and DrawingUtil to take the stroke's alpha from.
 */
namespace Brindlecut.Activities;

/// <summary>The brush settings of the tools, for phones and for tablets.</summary>
public class BrushSettingUtil : SingletonSceneBehaviour<BrushSettingUtil>
{
    public List<BrushSetting> brushes = new();
    public List<BrushSetting> tabletBrushes = new();

    public static BrushSetting? GetBrush(eDrawingToolType zTool)
    {
        var util = Instance;
        if (util == null)
            return null;
        var list = DeviceInformation.DeviceType switch
        {
            eDeviceType.TABLET => util.tabletBrushes,
            eDeviceType.MOBILE => util.brushes,
            _ => null,
        };
        // Another device type is searched as an empty list; the first match wins.
        foreach (var brush in list ?? [])
        {
            if (brush.toolType == zTool)
                return brush;
        }
        return null;
    }
}
