/*
 * Handles the picker's three events. A tile tap stores the chosen id through a request, and a
 * confirm later reads that id back from the screen state, so the choice must have been processed
 * first. Opening the picker only records the time.
 */
using static Brindlecut.ChatSound.SoundEvent;

namespace Brindlecut.Party;

/// <summary>Turns the events of the creation picker screen into requests; its events arrive with the screen.</summary>
public class PartyUgcPickerScreenInputHandler : InputHandler
{
    private void Issue(Request zRequest) => SystemInterface.ProcessRequest(zRequest);

    public void HandleEvent(PartyUgcPickerScreenCreationClickedEventArgs zEvent)
    {
        Issue(new PartyUgcPickerScreenSetChosenCreationRequest(zEvent.UgcCreationId));
        Issue(new SoundPlayRequest(eSoundEvent.PROFILE_CARD_SELECT));
    }

    public void HandleEvent(PartyUgcPickerScreenConfirmClickedEventArgs zEvent)
    {
        // Played before the screen check, so the tap sounds even when nothing else follows.
        Issue(new SoundPlayRequest(eSoundEvent.CONFIRM_BUTTON_CLICKED));
        if (AppState.GuiState.CurrentScreen is not PartyUgcPickerScreenState picker)
            return;
        // The attachment is issued before the screen change; a missing choice is sent as an empty
        // string.
        Issue(new PartyGameSetProfileUgcAttachmentRequest(picker.ChosenUgcCreationId ?? ""));
        Issue(new GuiChangeScreenRequest(eGuiScreenType.CONFIRM_PROFILE, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA, null,
            GuiChangeScreenRequest.eChangePriority.NORMAL));
        Issue(new ChangeActiveTutorialTypeRequest(eTutorialType.FLICK_CONFIRM_SEND));
    }

    /// <summary>
    /// The view works out which creations are new before raising this event, since recording the
    /// time renews what they are compared against.
    /// </summary>
    public void HandleEvent(PartyUgcPickerScreenOpenedEventArgs zEvent) => Issue(new RecordUgcPickerOpenedRequest(zEvent.DateTime));
}
