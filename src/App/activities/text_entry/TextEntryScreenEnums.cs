namespace Brindlecut.Activities;

/// <summary>Why the text entry screen was opened.</summary>
public enum eTextEntryScreenIntent
{
    NONE = 0,
    PARTY_GAME_TEXT_ENTRY = 1,
    CHALLENGE_QUESTION = 2,
    TEXT_ENTRY_TEST = 3,
}

/// <summary>Whether the player is writing or confirming.</summary>
public enum eTextEntryScreenMode
{
    NONE = 0,
    WRITING = 1,
    CONFIRMING = 2,
}

/// <summary>Which confirm a text entry confirm event stands for: the flick of the party game's card or the workshop's button.</summary>
public enum eTextEntryIntent
{
    NONE = 0,
    UGC = 1,
    PARTY_GAME = 2,
}
