/*
 * Carries the creation kind and challenge id into the discard popup, whose state copies both when
 * it is constructed. The values sit in private fields marked for Json.NET, so they can be
 * serialised while callers see read-only properties.
 */
using Newtonsoft.Json;

namespace Brindlecut.Shell;

/// <summary>The discard popup of a shelved creation: the challenge type and id.</summary>
public class BinaryObjectPopupOverlayInitialConfiguration : GuiOverlayInitialConfiguration
{
    // without a challenge id, confirming only discards
    public static readonly BinaryObjectPopupOverlayInitialConfiguration DiscardDrawingWipConfig = new(eUgcChallengeType.DRAWING, "");
    public static readonly BinaryObjectPopupOverlayInitialConfiguration DiscardWritingWipConfig = new(eUgcChallengeType.WRITING, "");

    [JsonProperty]
    private eUgcChallengeType challengeType;

    [JsonProperty]
    private string challengeId = "";

    /// <summary>
    /// Leaves the kind at the enum's default and the id empty, for a deserialiser to fill through
    /// the marked fields.
    /// </summary>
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

    /// <summary>
    /// Copies both values into a new instance, so the shared static configurations need not be
    /// handed out themselves.
    /// </summary>
    public static BinaryObjectPopupOverlayInitialConfiguration Clone(BinaryObjectPopupOverlayInitialConfiguration zToClone) => new(zToClone.ChallengeType, zToClone.ChallengeId);
}
