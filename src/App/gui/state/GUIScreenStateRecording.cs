using Newtonsoft.Json;

namespace Brindlecut.Gui;

/// <summary>One entry of the back stack: a screen type and the configuration it was shown with.</summary>
public class GUIScreenStateRecording : SaveableState
{
    [JsonProperty]
    private eGuiScreenType type;

    [JsonProperty]
    private GuiScreenInitialConfiguration? config;

    public GUIScreenStateRecording(eGuiScreenType zType, GuiScreenInitialConfiguration? zConfig)
    {
        type = zType;
        config = zConfig;
    }

    [JsonConstructor]
    private GUIScreenStateRecording()
    {
    }

    public eGuiScreenType Type => type;

    public GuiScreenInitialConfiguration? Config => config;
}
