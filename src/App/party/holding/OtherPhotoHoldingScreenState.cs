/*
 * Keeps the name of the player taking the photo, which the view puts into its message.
 */
using Newtonsoft.Json;

namespace Brindlecut.Party;

/// <summary>The holding screen while another player takes a photo.</summary>
public class OtherPhotoHoldingScreenState : TransitioningGuiScreenState, IWritableOtherPhotoHoldingScreenState
{
    [JsonProperty]
    private string playerName = "";

    public OtherPhotoHoldingScreenState()
        : base(eGuiScreenType.OTHER_PHOTO_HOLDING)
    {
    }

    public OtherPhotoHoldingScreenState(string zPlayerName)
        : this()
    {
        playerName = zPlayerName;
    }

    public string PlayerName => playerName;

    /// <summary>
    /// Implemented explicitly, so the setter is reachable only through the writable interface; the
    /// class itself exposes just the getter.
    /// </summary>
    string IWritableOtherPhotoHoldingScreenState.PlayerName
    {
        get => playerName;
        set => playerName = value;
    }
}
