/*
 * Lets one text entry screen have different steps by comparing the screen's own intent with the
 * one set in the scene.
 */
namespace Brindlecut.Debug;

/// <summary>The text entry screen's step, for the entry's purpose.</summary>
public class AutomaticGamePlayerTextEntryScreenTest : AutomaticGamePlayerPerScreenTest
{
    public enum eTextEntryIntent
    {
        NONE = 0,
        UGC = 1,
        PARTY_GAME = 2,
    }

    // set in the scene
    public eTextEntryIntent intent;

    public override bool IsAppropriate
    {
        get
        {
            if (!base.IsAppropriate || Gui?.CurrentScreen is not TextEntryScreenState screen)
                return false;
            // UGC fits only a challenge question and PARTY_GAME only a party game entry; NONE
            // falls to the default and fits any purpose.
            return intent switch
            {
                eTextEntryIntent.UGC => screen.Intent == eTextEntryScreenIntent.CHALLENGE_QUESTION,
                eTextEntryIntent.PARTY_GAME => screen.Intent == eTextEntryScreenIntent.PARTY_GAME_TEXT_ENTRY,
                _ => true,
            };
        }
    }

    public override string GetTestName() => base.GetTestName() + "_" + intent;
}
