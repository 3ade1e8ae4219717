using Newtonsoft.Json;

namespace Brindlecut.Shell;

/// <summary>The manual address entry's configuration: the address it starts with.</summary>
public class ManualIpEntryScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    [JsonProperty]
    private string? currentIp;

    public ManualIpEntryScreenInitialConfiguration()
    {
    }

    public ManualIpEntryScreenInitialConfiguration(string? zCurrentIp)
    {
        currentIp = zCurrentIp;
    }

    public string? CurrentIp => currentIp;
}
