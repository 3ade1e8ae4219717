/*
 * Carries the mode in which the continue screen opens, with a shared ready-made instance for each
 * of its two buttons.
 */
using Newtonsoft.Json;

namespace Brindlecut.Party;

/// <summary>How the party continue screen starts.</summary>
public class PartyContinueScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    public static readonly PartyContinueScreenInitialConfiguration ContinueGame = new(ePartyContinueScreenMode.SHOWING_CONTINUE_BUTTON);
    public static readonly PartyContinueScreenInitialConfiguration StartGame = new(ePartyContinueScreenMode.SHOWING_START_BUTTON);

    [JsonProperty]
    private ePartyContinueScreenMode screenMode;

    /// <summary>
    /// Leaves the mode at the enum's zero value; the JsonProperty attribute lets Json.NET fill the
    /// private field afterwards.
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
