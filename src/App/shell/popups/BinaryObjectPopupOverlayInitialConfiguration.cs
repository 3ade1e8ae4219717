using Newtonsoft.Json;

namespace Brindlecut.Shell;

/// <summary>The discard popup of a shelved creation: the challenge type and id.</summary>
public class BinaryObjectPopupOverlayInitialConfiguration : GuiOverlayInitialConfiguration
{
    [JsonProperty]
    private eUgcChallengeType challengeType;

    [JsonProperty]
    private string challengeId = "";

    public BinaryObjectPopupOverlayInitialConfiguration()
    {
    }

    public BinaryObjectPopupOverlayInitialConfiguration(eUgcChallengeType zChallengeType, string zChallengeId)
    {
        challengeType = zChallengeType;
        challengeId = zChallengeId;
    }

    public eUgcChallengeType ChallengeType => challengeType;

    public string ChallengeId => challengeId;
}
