/*
 * Carries the joker count, which Deserialise reads from the dictionary; the count starts at -1, so
 * a message never filled in is invalid while zero jokers is valid.
 */
namespace Brindlecut.Link;

/// <summary>How many jokers the player has.</summary>
public class SyncJokersQuizStateMessage : JSONMessage
{
    public int NumJokers = -1;

    public SyncJokersQuizStateMessage()
        : base(nameof(SyncJokersQuizStateMessage))
    {
    }

    public override bool GetIsValid() => NumJokers >= 0;

    public override void Deserialise(Dictionary<string, object?> zDictionary)
    {
        ArgumentNullException.ThrowIfNull(zDictionary);
        NumJokers = StateJSONConvertor.GetInt(zDictionary, nameof(NumJokers));
    }
}
