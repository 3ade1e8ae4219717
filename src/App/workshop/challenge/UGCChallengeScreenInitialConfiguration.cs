using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>Which kind of challenge the challenge screen opens on.</summary>
public class UGCChallengeScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    [JsonProperty]
    private eUgcChallengeType type;

    public UGCChallengeScreenInitialConfiguration()
    {
    }

    public UGCChallengeScreenInitialConfiguration(eUgcChallengeType zType)
    {
        type = zType;
    }

    public eUgcChallengeType Type => type;
}
