/*
 * Carries the screen mode to the party continue screen; GuiScreenStateFactory requires it and
 * passes on only the mode.
 */
using Newtonsoft.Json;

namespace Brindlecut.Gui;

/// <summary>How the party continue screen starts.</summary>
public class PartyContinueScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    [JsonProperty]
    private ePartyContinueScreenMode screenMode;

    /// <summary>
    /// Leaves the mode at enum value 0 until JSON loading fills it.
    /// </summary>
    public PartyContinueScreenInitialConfiguration()
    {
    }

    public PartyContinueScreenInitialConfiguration(ePartyContinueScreenMode zScreenMode)
    {
        screenMode = zScreenMode;
    }

    public ePartyContinueScreenMode ScreenMode => screenMode;
}
