namespace Brindlecut.Debug;

/// <summary>Fills in a text answer on a text entry screen, for a creation or a party round.</summary>
public class CheatSetTextEntry : CheatEntry
{
    public const string CHEAT_TEXT = "This is a text answer and it's rather witty.";

    protected override void Start() => StaticCheatObject.RegisterForCheat("Debug/Text/SetTextEntry", SetTextEntry);

    public void SetTextEntry()
    {
        if (Gui?.CurrentScreen is not TextEntryScreenState screen || Events is not { } events)
            return;
        switch (screen.Intent)
        {
            case eTextEntryScreenIntent.CHALLENGE_QUESTION:
                events.UgcController.SetActiveWritingCreationText(CHEAT_TEXT);
                break;
            case eTextEntryScreenIntent.PARTY_GAME_TEXT_ENTRY:
                events.PartyGameController.SetTextEntryAnswer(CHEAT_TEXT);
                break;
        }
    }
}
