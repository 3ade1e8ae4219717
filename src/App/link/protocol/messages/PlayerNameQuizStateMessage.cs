/*
 * Pairs a name with its player, and reads both straight from the dictionary instead of through the
 * base reader.
 */
namespace Brindlecut.Link;

/// <summary>A player's name.</summary>
public class PlayerNameQuizStateMessage : JSONMessage
{
    public static readonly string s_notSetText = "***NOTSETPLAYERNAME";

    public string? PlayerName = s_notSetText;
    public int PlayerID = -1;

    public PlayerNameQuizStateMessage()
        : base(nameof(PlayerNameQuizStateMessage))
    {
    }

    /// <summary>
    /// An empty name is valid; null and the sentinel are not.
    /// </summary>
    public override bool GetIsValid() => PlayerName != null && PlayerName != s_notSetText && PlayerID >= 0;

    public override void Deserialise(Dictionary<string, object?> zDictionary)
    {
        // Both values are read before either field is assigned, so a failed read changes nothing.
        ArgumentNullException.ThrowIfNull(zDictionary);
        (PlayerName, PlayerID) =
            (StateJSONConvertor.GetObject<string>(zDictionary, nameof(PlayerName)),
             StateJSONConvertor.GetInt(zDictionary, nameof(PlayerID)));
    }
}
