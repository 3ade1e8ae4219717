/*
 * Carries the wait type with which a wait screen state is built, and offers a shared blank
 * configuration.
 */
using Newtonsoft.Json;

namespace Brindlecut.Party;

/// <summary>How the WAIT screen starts.</summary>
public class WaitScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    public static readonly WaitScreenInitialConfiguration Blank = new(eWaitScreenType.BLANK);

    [JsonProperty]
    private eWaitScreenType waitType;

    /// <summary>
    /// Leaves the type at NONE, the enum's zero value, until Json.NET sets it.
    /// </summary>
    public WaitScreenInitialConfiguration()
    {
    }

    public WaitScreenInitialConfiguration(eWaitScreenType zWaitType)
    {
        waitType = zWaitType;
    }

    public eWaitScreenType WaitType => waitType;

    public static WaitScreenInitialConfiguration Clone(WaitScreenInitialConfiguration zToClone) => new(zToClone.WaitType);
}
