/*
 * Carries an answer text with its id, both read from the dictionary in Deserialise; an empty text
 * and id 0 are valid, the not-set marker and a negative id are not.
 */
namespace Brindlecut.Link;

/// <summary>A would-you-rather answer text.</summary>
public class WouldYouRatherAnswerTextQuizMessage : JSONMessage
{
    public static readonly string s_notSetText = "---NOTSETTEXT---";

    /// <summary>
    /// Nullable because Deserialise stores whatever GetObject returns; GetIsValid then turns a null
    /// down.
    /// </summary>
    public string? AnswerText = s_notSetText;
    public int AnswerId = -1;

    public WouldYouRatherAnswerTextQuizMessage()
        : base(nameof(WouldYouRatherAnswerTextQuizMessage))
    {
    }

    public override bool GetIsValid() => AnswerText != null && AnswerText != s_notSetText && AnswerId >= 0;

    public override void Deserialise(Dictionary<string, object?> zDictionary)
    {
        ArgumentNullException.ThrowIfNull(zDictionary);
        (AnswerText, AnswerId) =
            (StateJSONConvertor.GetObject<string>(zDictionary, nameof(AnswerText)),
             StateJSONConvertor.GetInt(zDictionary, nameof(AnswerId)));
    }
}
