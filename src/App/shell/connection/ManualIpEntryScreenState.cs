/*
 * Holds the typed address in one serialized field, null until something is set. The public
 * property and the controller's interface both read and write that field.
 */
using Newtonsoft.Json;

namespace Brindlecut.Shell;

/// <summary>The manual console address entry and the address typed so far.</summary>
public class ManualIpEntryScreenState : TransitioningGuiScreenState, IWritableManualIpEntryScreenState
{
    [JsonProperty]
    private string? currentIp;

    public ManualIpEntryScreenState()
        : base(eGuiScreenType.MANUAL_IP_ENTRY)
    {
    }

    public ManualIpEntryScreenState(string? zCurrentIp)
        : this()
    {
        currentIp = zCurrentIp;
    }

    public string? CurrentIp
    {
        get => currentIp;
        set => currentIp = value;
    }

    /// <summary>
    /// Implemented explicitly, so Ip is reachable only through the interface and not on the class
    /// itself.
    /// </summary>
    string? IWritableManualIpEntryScreenState.Ip
    {
        get => currentIp;
        set => currentIp = value;
    }
}
