/*
 * Holds the wait type, first copied from the configuration and later changed by
 * WaitScreenController.
 */
using Newtonsoft.Json;

namespace Brindlecut.Party;

/// <summary>The wait screen.</summary>
public class WaitScreenState : TransitioningGuiScreenState, IWritableWaitScreenState
{
    [JsonProperty]
    private eWaitScreenType waitType;

    public WaitScreenState()
        : base(eGuiScreenType.WAIT)
    {
    }

    public WaitScreenState(WaitScreenInitialConfiguration zConfiguration)
        : this()
    {
        waitType = zConfiguration.WaitType;
    }

    public eWaitScreenType WaitType => waitType;

    /// <summary>
    /// The explicit setter keeps writes to holders of the writable interface; the public property
    /// only reads.
    /// </summary>
    eWaitScreenType IWritableWaitScreenState.WaitType
    {
        get => waitType;
        set => waitType = value;
    }
}
