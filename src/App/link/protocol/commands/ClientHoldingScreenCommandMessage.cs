/*
 * Tells the phone to show a holding screen, and serves as the base for more specific holding
 * screens that pass their own type name up.
 */
namespace Brindlecut.Link;

/// <summary>Show a holding screen of a type, with a text.</summary>
public class ClientHoldingScreenCommandMessage : ClientQuizCommandMessage
{
    public const string s_notSetHoldingScreenText = "***NOTSETHOLDINGSCREENTEXT";

    public string HoldingScreenText = s_notSetHoldingScreenText;
    public NetworkLibrary.eHoldingScreenType HoldingScreenType = NetworkLibrary.eHoldingScreenType.STRING_HACKS;
    public int OtherPlayerIndex = -1;
    public bool ShowPortraitPhotoControls;

    public ClientHoldingScreenCommandMessage()
        : this(nameof(ClientHoldingScreenCommandMessage))
    {
    }

    protected ClientHoldingScreenCommandMessage(string zTypeString)
        : base(zTypeString)
    {
    }

    /// <summary>
    /// The player index counts only for the two OTHER_PLAYER types: there -1 and 0 are refused and
    /// 1 passes, while other types pass with -1.
    /// </summary>
    public override bool GetIsValid() =>
        action == NetworkLibrary.eAction.HoldingScreen
        && HoldingScreenText != s_notSetHoldingScreenText
        && HoldingScreenType != NetworkLibrary.eHoldingScreenType.NONE
        && (HoldingScreenType is not (NetworkLibrary.eHoldingScreenType.OTHER_PLAYER_CHOOSING_UGC or NetworkLibrary.eHoldingScreenType.OTHER_PLAYER_TAKING_PHOTO)
            || OtherPlayerIndex > 0);

    /// <summary>
    /// Called by MessageReset after the base reset, so the text ends as the sentinel GetIsValid
    /// refuses.
    /// </summary>
    protected override void DerivedReset() => HoldingScreenText = s_notSetHoldingScreenText;
}
