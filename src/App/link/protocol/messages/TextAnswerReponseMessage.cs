/*
 * Carries a typed answer, valid only with the TextAnswer type and a text that was set: an empty
 * text passes, null and the not-set marker fail.
 */
namespace Brindlecut.Link;

/// <summary>A typed answer.</summary>
public class TextAnswerReponseMessage : JSONMessage
{
    public static readonly string s_notSetText = "***NOT_SET_TEXT_ANSWER";

    public eResponseType Response;
    public string Text = s_notSetText;

    public TextAnswerReponseMessage()
        : base(nameof(TextAnswerReponseMessage))
    {
    }

    public override bool GetIsValid() => Response == eResponseType.TextAnswer && Text != null && Text != s_notSetText;
}
