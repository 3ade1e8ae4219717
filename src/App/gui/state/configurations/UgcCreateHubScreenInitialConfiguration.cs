/*
 * Carries the challenge type to the create hub screen; GuiScreenStateFactory requires it and
 * passes on only the type.
 */
using Newtonsoft.Json;

namespace Brindlecut.Gui;

/// <summary>Which kind of challenge the create hub opens on.</summary>
public class UgcCreateHubScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    [JsonProperty]
    private eUgcChallengeType challengeType;

    /// <summary>
    /// Leaves the type at enum value 0 until JSON loading fills it.
    /// </summary>
    public UgcCreateHubScreenInitialConfiguration()
    {
    }

    public UgcCreateHubScreenInitialConfiguration(eUgcChallengeType zChallengeType)
    {
        challengeType = zChallengeType;
    }

    public eUgcChallengeType ChallengeType => challengeType;
}
