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

    // the screen's own state starts with its info shown whatever this says
    [JsonProperty]
    private bool showInfo;

    public UGCChallengeScreenInitialConfiguration(eUgcChallengeType zType)
    {
        type = zType;
    }

    public UGCChallengeScreenInitialConfiguration(eUgcChallengeType zType, bool zShowInfo)
    {
        type = zType;
        showInfo = zShowInfo;
    }

    public eUgcChallengeType Type
    {
        get => type;
        set => type = value;
    }

    public bool ShowInfo
    {
        get => showInfo;
        set => showInfo = value;
    }
}
