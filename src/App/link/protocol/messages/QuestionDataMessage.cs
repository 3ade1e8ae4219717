/*
 * Announces a question's round type and text, with its own writer and reader in place of the base
 * ones; both use the field names as keys, so a renamed field changes the wire form.
 */
namespace Brindlecut.Link;

/// <summary>The round type of the coming question.</summary>
public class QuestionDataMessage : JSONMessage
{
    public NetworkLibrary.RoundType RoundType = NetworkLibrary.RoundType.NoType;
    public string? QuestionText = "";

    public QuestionDataMessage()
        : base(nameof(QuestionDataMessage))
    {
    }

    public override bool GetIsValid() => true;

    /// <summary>The console's object form, with the round type by member name.</summary>
    public override Dictionary<string, object?> Serialise() => new()
    {
        [nameof(TypeString)] = TypeString,
        [nameof(RoundType)] = RoundType.ToString(),
        [nameof(QuestionText)] = QuestionText,
    };

    /// <summary>
    /// Both values are read before either field is assigned, so a failed read leaves the old
    /// question intact.
    /// </summary>
    public override void Deserialise(Dictionary<string, object?> zDictionary)
    {
        ArgumentNullException.ThrowIfNull(zDictionary);
        (RoundType, QuestionText) =
            (StateJSONConvertor.GetEnum<NetworkLibrary.RoundType>(zDictionary, nameof(RoundType)),
             StateJSONConvertor.GetObject<string>(zDictionary, nameof(QuestionText)));
    }
}
