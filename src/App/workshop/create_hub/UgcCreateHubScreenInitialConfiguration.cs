/*
 * Carries the challenge type the hub is to open on, with ready-made instances for drawing and
 * writing. The type is set by a constructor or by deserialisation and is read-only from outside.
 */
using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>Which kind of challenge the create hub opens on.</summary>
public class UgcCreateHubScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    /// <summary>
    /// These two instances are shared; Clone gives a caller a separate object with the same type.
    /// </summary>
    public static readonly UgcCreateHubScreenInitialConfiguration DrawingCreateHub = new(eUgcChallengeType.DRAWING);
    public static readonly UgcCreateHubScreenInitialConfiguration WritingCreateHub = new(eUgcChallengeType.WRITING);

    /// <summary>
    /// The attribute is needed because Json.NET skips private fields by default.
    /// </summary>
    [JsonProperty]
    private eUgcChallengeType challengeType;

    /// <summary>
    /// Leaves the type at the enum's default value, for Json.NET to create the object first and
    /// fill the field afterwards.
    /// </summary>
    public UgcCreateHubScreenInitialConfiguration()
    {
    }

    public UgcCreateHubScreenInitialConfiguration(eUgcChallengeType zChallengeType)
    {
        challengeType = zChallengeType;
    }

    public eUgcChallengeType ChallengeType => challengeType;

    public static UgcCreateHubScreenInitialConfiguration Clone(UgcCreateHubScreenInitialConfiguration zToClone) => new(zToClone.ChallengeType);
}
