using Newtonsoft.Json;

namespace Brindlecut.Party;

/// <summary>Base of the holding screens' configurations: a custom text and whether the small camera may show.</summary>
public class HoldingScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    public static readonly HoldingScreenInitialConfiguration WithSmallCamera = new(eGuiScreenOverlaySupportType.FORCE_APPEAR);
    public static readonly HoldingScreenInitialConfiguration WithoutSmallCamera = new(eGuiScreenOverlaySupportType.NOT_SUPPORTED);

    [JsonProperty]
    private string customText = "";

    [JsonProperty]
    private bool customTextIsStringId;

    [JsonProperty]
    private eGuiScreenOverlaySupportType smallCameraSupport;

    public HoldingScreenInitialConfiguration()
    {
    }

    public HoldingScreenInitialConfiguration(eGuiScreenOverlaySupportType zSmallCameraSupport)
    {
        smallCameraSupport = zSmallCameraSupport;
    }

    public string CustomText => customText;

    public bool CustomTextIsStringId => customTextIsStringId;

    public eGuiScreenOverlaySupportType SmallCameraSupport => smallCameraSupport;

    public void SetCustomText(string zText) => customText = zText;

    public void SetCustomTextIsStringId(bool zIsStringId) => customTextIsStringId = zIsStringId;

    public void SetSmallCameraSupport(eGuiScreenOverlaySupportType zSupport) => smallCameraSupport = zSupport;

    /// <summary>A copy of the camera support, the text and whether the text is a string id into a new configuration.</summary>
    internal static T CloneInto<T>(HoldingScreenInitialConfiguration zSource, T zTarget) where T : HoldingScreenInitialConfiguration
    {
        zTarget.smallCameraSupport = zSource.smallCameraSupport;
        zTarget.customText = zSource.customText;
        zTarget.customTextIsStringId = zSource.customTextIsStringId;
        return zTarget;
    }
}
