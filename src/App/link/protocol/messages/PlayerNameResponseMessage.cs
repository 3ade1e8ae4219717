/*
 * Carries the name as text, valid when Response is PlayerName and Text is neither null nor the
 * sentinel; empty text passes.
 */
namespace Brindlecut.Link;

/// <summary>The player's name.</summary>
public class PlayerNameResponseMessage : JSONMessage
{
    public static readonly string s_notSetText = "***NOT_SET_PLAYER_NAME";

    public eResponseType Response;
    public string Text = s_notSetText;

    public PlayerNameResponseMessage()
        : base(nameof(PlayerNameResponseMessage))
    {
    }

    public override bool GetIsValid() => Response == eResponseType.PlayerName && Text != null && Text != s_notSetText;
}
