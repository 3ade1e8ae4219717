using static Brindlecut.ChatSound.SoundEvent;

namespace Brindlecut.Party;

/// <summary>Turns the GUI events of the profile flow into requests; its events arrive with their area.</summary>
public class PartyGameProfileFlowInputHandler : InputHandler
{
    public void HandleEvent(CardEntryScreenCardButtonClickedEventArgs zEvent)
    {
        SystemInterface.ProcessRequest(new SoundPlayRequest(eSoundEvent.PROFILE_CARD_SELECT));
    }

    public void HandleEvent(CardEntryScreenConfirmCardEventArgs zEvent)
    {
        Dbg.Assert(AppState.GuiState.CurrentScreen is CardEntryScreenState);
        SystemInterface.ProcessRequest(new SoundPlayRequest(eSoundEvent.CONFIRM_BUTTON_CLICKED));
    }

    public void HandleEvent(NameEntryScreenUserInputEventArgs zEvent)
    {
        switch (zEvent.Type)
        {
            case NameEntryScreenUserInputEventArgs.eType.NAME_CHANGED:
                SystemInterface.ProcessRequest(new GUINameInputUpdateRequest(zEvent.Name));
                break;
            case NameEntryScreenUserInputEventArgs.eType.KEYBOARD_CLOSED_CANCEL:
                // the last accepted name goes back into the field
                SystemInterface.ProcessRequest(new GUINameInputUpdateRequest(AppState.PartyGameState.LocalPlayerName ?? ""));
                break;
        }
    }
}
