namespace Brindlecut.Party;

/// <summary>Where the party game session stands; 103, not 19, for a game joined before the profile began.</summary>
public enum ePartyGameState
{
    NONE = 0,
    GAME_NOT_STARTED = 1,
    GAME_ENDED = 2,
    GAME_START_PROFILE_CREATION = 3,
    GAME_START_PROFILE_CONFIRMED = 4,
    QUESTION_ANSWERS = 5,
    QUESTION_CONTINUE = 6,
    DRAWING_TAKE_PHOTO = 7,
    DRAWING_WAIT = 8,
    DRAWING_DRAWING = 9,
    TEXT_ENTRY = 10,
    WAIT_FOR_PLAYERS_DRAWINGS = 11,
    WAIT_BETWEEN_QUESTION = 12,
    WAIT_FOR_PLAYERS_TEXT_ENTRIES = 13,
    RECONNECTED_WAIT_FOR_NEXT_QUESTION = 14,
    CHOOSE_UGC = 15,
    GAME_SHOW_START_BUTTON = 16,
    MIMIC_PHOTO = 17,
    QUICK_DRAW_PHOTO = 18,
    GAME_STARTED_WAIT_FOR_PROFILE = 103,
}
