/*
 * Carries the intent and character limit from which a text entry screen state is built. Two shared
 * presets cover the party game and the challenge question, and Json.NET can restore a stored
 * configuration through the private constructor.
 */
using Newtonsoft.Json;

namespace Brindlecut.Activities;

/// <summary>How the text entry screen starts: its intent and the longest answer.</summary>
public class TextEntryScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    public const int PARTY_GAME_MAX_CHARS = 70;
    public const int CHALLENGE_MAX_CHARS = 80;

    /// <summary>
    /// Both presets are single shared instances with a settable limit, so changing MaxNumChars on
    /// one changes it for its later users; change a Clone instead.
    /// </summary>
    public static readonly TextEntryScreenInitialConfiguration PartyGameTextEntry = new(eTextEntryScreenIntent.PARTY_GAME_TEXT_ENTRY, PARTY_GAME_MAX_CHARS);
    public static readonly TextEntryScreenInitialConfiguration ChallengeTextEntry = new(eTextEntryScreenIntent.CHALLENGE_QUESTION, CHALLENGE_MAX_CHARS);

    [JsonProperty]
    private eTextEntryScreenIntent intent;

    [JsonProperty]
    private int maxNumChars;

    // persisted with the configuration; nothing sets or reads them
    [JsonProperty]
    private string? title = null;

    [JsonProperty]
    private string? description = null;

    public TextEntryScreenInitialConfiguration(eTextEntryScreenIntent zIntent, int zMaxNumChars)
    {
        intent = zIntent;
        maxNumChars = zMaxNumChars;
    }

    [JsonConstructor]
    private TextEntryScreenInitialConfiguration()
    {
    }

    public eTextEntryScreenIntent Intent => intent;

    public int MaxNumChars
    {
        get => maxNumChars;
        set => maxNumChars = value;
    }

    public string? Title => title;

    public string? Description => description;

    /// <summary>
    /// Copies only the intent and the limit; title and description stay null in the copy.
    /// </summary>
    public static TextEntryScreenInitialConfiguration Clone(TextEntryScreenInitialConfiguration zToClone) => new(zToClone.intent, zToClone.maxNumChars);
}
