namespace Brindlecut.Activities;

/// <summary>The drawing sounds of the tools, for phones and tablets; a tool without an entry has no sound, pitch 0 and volume 0.</summary>
public class DrawingSpeedUtil : SingletonSceneBehaviour<DrawingSpeedUtil>
{
    public List<DrawingToolSpeedConfig> mobileConfigs = new();
    public List<DrawingToolSpeedConfig> tabletConfigs = new();

    public static SoundEvent.eSoundEvent GetSoundEventForToolType(eDrawingToolType zTool) => ForDevice(zTool)?.sound ?? SoundEvent.eSoundEvent.NONE;

    public static float GetSpeedAsProportionForToolType(eDrawingToolType zTool, float zSpeed)
    {
        var config = ForDevice(zTool);
        if (config == null || config.maxSpeed == config.minSpeed)
            return 0f;
        return Math.Clamp((zSpeed - config.minSpeed) / (config.maxSpeed - config.minSpeed), 0f, 1f);
    }

    /// <summary>Always from the phone list, tablets included.</summary>
    public static float EvaluateVolumeBasedOnPitchProportion(eDrawingToolType zTool, float zPitch) =>
        Instance?.mobileConfigs.FirstOrDefault(c => c.type == zTool)?.volumePitchCurve.Evaluate(zPitch) ?? 0f;

    private static DrawingToolSpeedConfig? ForDevice(eDrawingToolType zTool)
    {
        var util = Instance;
        if (util == null)
            return null;
        var list = DeviceInformation.DeviceType == eDeviceType.TABLET ? util.tabletConfigs : util.mobileConfigs;
        return list.FirstOrDefault(c => c.type == zTool);
    }
}
