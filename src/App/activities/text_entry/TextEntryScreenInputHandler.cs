/*
 * Each event arrives through its handshake at the matching HandleEvent overload and leaves as one
 * or more requests to SystemInterface. Typed text goes to the store that the current screen's
 * intent selects, and closing the keyboard or leaving the field asks for the confirming mode. The
 * confirm event carries no text, so the confirm step relies on the text requests issued before it.
 */
using static Brindlecut.ChatSound.SoundEvent;

namespace Brindlecut.Activities;

/// <summary>
/// Turns the events of the text entry screen into requests. The text is stored on every change,
/// so whichever way the player confirms, the last text typed is the one sent.
/// </summary>
public class TextEntryScreenInputHandler : InputHandler
{
    /// <summary>
    /// Null when another kind of screen is current; Intent then reads NONE, and a text update is
    /// logged as unhandled instead of stored.
    /// </summary>
    private TextEntryScreenState? ScreenState => AppState.GuiState.CurrentScreen as TextEntryScreenState;

    private eTextEntryScreenIntent Intent => ScreenState?.Intent ?? eTextEntryScreenIntent.NONE;

    public void HandleEvent(TextEntryScreenAnswerUpdateEventArgs zEvent)
    {
        // KEYBOARD_OPEN has no case, so opening the keyboard issues nothing and leaves the stored
        // text alone.
        switch (zEvent.Type)
        {
            case TextEntryScreenAnswerUpdateEventArgs.eType.TEXT_ENTRY_CHANGED:
                SendTextEntryUpdatedText(zEvent.Answer ?? "");
                break;
            case TextEntryScreenAnswerUpdateEventArgs.eType.KEYBOARD_CLOSED:
                // The final text is issued before the mode change, so confirming follows the last
                // stored answer.
                SendTextEntryUpdatedText(zEvent.Answer ?? "");
                Confirming();
                break;
        }
    }

    public void HandleEvent(TextEntryScreenInputDeselectedEvent zEvent) => Confirming();

    public void HandleEvent(TextEntryScreenBacktoWritingEventArgs zEvent)
    {
        Issue(new TextEntryScreenChangeCurrentModeRequest(eTextEntryScreenMode.WRITING));
        // Takes back the flick tutorial that Confirming asks for in a party game.
        Issue(new ChangeActiveTutorialTypeRequest(eTutorialType.NONE));
    }

    public void HandleEvent(TextEntryScreenConfirmButtonClickedEventArgs zEvent)
    {
        switch (zEvent.Intent)
        {
            case eTextEntryIntent.PARTY_GAME:
                // a second flick, or one after the console closed the round, sends nothing
                if (AppState.PartyGameState.ActivitySent)
                    return;
                Issue(new SoundPlayRequest(eSoundEvent.CONFIRM_BUTTON_CLICKED));
                Issue(new PartyGameTextEntryScreenCompleteFlowRequest());
                // Order matters: both states are requested in turn, and WAIT_BETWEEN_QUESTION is
                // the one asked for last.
                Issue(new PartyGameStateChangeRequest(ePartyGameState.WAIT_FOR_PLAYERS_TEXT_ENTRIES));
                Issue(new PartyGameStateChangeRequest(ePartyGameState.WAIT_BETWEEN_QUESTION));
                Issue(new GuiChangeScreenRequest(eGuiScreenType.LOOK_AT_TV_HOLDING, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
                    LookAtTvHoldingScreenInitialConfiguration.WithSmallCamera, GuiChangeScreenRequest.eChangePriority.NORMAL));
                break;
            case eTextEntryIntent.UGC:
                Issue(new UgcShelveActiveCreationRequest());
                Issue(new GuiChangeScreenRequest(eGuiScreenType.UGC_CHALLENGE, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
                    new UGCChallengeScreenInitialConfiguration(eUgcChallengeType.WRITING, false), GuiChangeScreenRequest.eChangePriority.NORMAL));
                Issue(new SoundPlayRequest(eSoundEvent.CONFIRM_BUTTON_CLICKED));
                break;
        }
    }

    /// <summary>Stores the text where the screen's intent keeps it.</summary>
    public void SendTextEntryUpdatedText(string zText)
    {
        switch (Intent)
        {
            case eTextEntryScreenIntent.PARTY_GAME_TEXT_ENTRY:
                Issue(new PartyGameAnswerTextUpdateRequest(zText));
                break;
            case eTextEntryScreenIntent.CHALLENGE_QUESTION:
                Issue(new UgcSetTextOnActiveWritingCreationRequest(zText));
                break;
            default:
                Intent.LogUnhandledError();
                break;
        }
    }

    private void Confirming()
    {
        Issue(new TextEntryScreenChangeCurrentModeRequest(eTextEntryScreenMode.CONFIRMING));
        // Only the party game confirms by flicking the card; a challenge question uses the button,
        // so it gets no flick tutorial.
        if (Intent == eTextEntryScreenIntent.PARTY_GAME_TEXT_ENTRY)
            Issue(new ChangeActiveTutorialTypeRequest(eTutorialType.FLICK_CONFIRM_SEND));
    }

    private void Issue(Request zRequest) => SystemInterface.ProcessRequest(zRequest);
}
