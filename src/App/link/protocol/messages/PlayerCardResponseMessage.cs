/*
 * Carries the card as text, valid when Response is PlayerCard and Text is neither null nor the
 * sentinel; empty text passes.
 */
namespace Brindlecut.Link;

/// <summary>The player's card.</summary>
public class PlayerCardResponseMessage : JSONMessage
{
    public static readonly string s_notSetText = "***NOT_SET_PLAYER_CARD";

    public eResponseType Response;
    public string Text = s_notSetText;

    public PlayerCardResponseMessage()
        : base(nameof(PlayerCardResponseMessage))
    {
    }

    public override bool GetIsValid() => Response == eResponseType.PlayerCard && Text != null && Text != s_notSetText;
}
