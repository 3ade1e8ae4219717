namespace Brindlecut.Activities;

/// <summary>The scale factor of each tool size, per device type; the spray has its own lists.</summary>
public class BrushSizeUtil : SingletonSceneBehaviour<BrushSizeUtil>
{
    public List<DrawingToolSizePair> pairs = new();
    public List<DrawingToolSizePair> tabletpairs = new();
    public List<DrawingToolSizePair> sprayMobilePairs = new();
    public List<DrawingToolSizePair> sprayTabletpairs = new();

    /// <summary>The size's factor; 1 when no pair matches, 0 on a device that is neither phone nor tablet.</summary>
    public static float GetBrushSize(eDrawingToolSize zToolSize, eDrawingToolType zTool)
    {
        var util = Instance;
        var device = DeviceInformation.DeviceType;
        if (device is not (eDeviceType.MOBILE or eDeviceType.TABLET))
            return 0f;
        if (util == null)
            return 1f;
        bool spray = zTool == eDrawingToolType.SPRAY;
        var list = device == eDeviceType.TABLET ? (spray ? util.sprayTabletpairs : util.tabletpairs) : (spray ? util.sprayMobilePairs : util.pairs);
        foreach (var pair in list)
        {
            if (pair.toolSize == zToolSize)
                return pair.size;
        }
        return 1f;
    }
}
