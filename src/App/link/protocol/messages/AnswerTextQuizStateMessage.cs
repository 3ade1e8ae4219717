/*
 * Pairs a typed answer with its player, and reads both straight from the dictionary instead of
 * through the base reader.
 */
namespace Brindlecut.Link;

/// <summary>A player's typed answer.</summary>
public class AnswerTextQuizStateMessage : JSONMessage
{
    public static readonly string s_notSetText = "***NOTSETANSWERTEXT";

    public string? AnswerText = s_notSetText;
    public int PlayerID = -1;

    public AnswerTextQuizStateMessage()
        : base(nameof(AnswerTextQuizStateMessage))
    {
    }

    /// <summary>
    /// An empty answer is valid; null and the sentinel are not.
    /// </summary>
    public override bool GetIsValid() => AnswerText != null && AnswerText != s_notSetText && PlayerID >= 0;

    public override void Deserialise(Dictionary<string, object?> zDictionary)
    {
        // Both values are read before either field is assigned, so a failed read changes nothing.
        ArgumentNullException.ThrowIfNull(zDictionary);
        (AnswerText, PlayerID) =
            (StateJSONConvertor.GetObject<string>(zDictionary, nameof(AnswerText)),
             StateJSONConvertor.GetInt(zDictionary, nameof(PlayerID)));
    }
}
