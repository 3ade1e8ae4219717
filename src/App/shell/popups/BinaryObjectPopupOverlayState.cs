/*
 * Holds the creation kind and challenge id while the discard popup exists; the view reads them on
 * refresh and hands them to the confirm button.
 */
using Newtonsoft.Json;

namespace Brindlecut.Shell;

/// <summary>The discard popup of a shelved creation.</summary>
public class BinaryObjectPopupOverlayState : TransitioningGuiOverlayState
{
    [JsonProperty]
    private eUgcChallengeType challengeType;

    [JsonProperty]
    private string challengeId = "";

    public BinaryObjectPopupOverlayState(BinaryObjectPopupOverlayInitialConfiguration zConfiguration)
        : this()
    {
        challengeType = zConfiguration.ChallengeType;
        challengeId = zConfiguration.ChallengeId;
    }

    /// <summary>
    /// Sets the overlay type for both ways of construction. Without the attribute Json.NET would
    /// choose the public constructor, which needs a configuration.
    /// </summary>
    [JsonConstructor]
    private BinaryObjectPopupOverlayState()
        : base(eGuiOverlayType.BINARY_OBJECT_POPUP)
    {
    }

    public eUgcChallengeType ChallengeType => challengeType;

    public string ChallengeId => challengeId;
}
