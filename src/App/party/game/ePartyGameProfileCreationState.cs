namespace Brindlecut.Party;

/// <summary>The profile step; the flow runs START, SET_CARD, SET_PHOTO, SET_NAME, COMPLETE, which is not the numeric order.</summary>
public enum ePartyGameProfileCreationState
{
    START = 1,
    SET_NAME = 2,
    SET_CARD = 3,
    SET_PHOTO = 4,
    COMPLETE = 5,
}
