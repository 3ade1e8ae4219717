/*
 * Turns clicks on the row into control events and works out how each button should look. Awake
 * ties every button to one event type, and listeners of UserInputEvent receive the result.
 * RefreshView takes the base states from the stored creation step through StatesFor, then marks
 * the button of the screen now shown, and hands the outcome to the buttons.
 */
using ButtonState = Brindlecut.Party.ProfileFlowButtonView.eProfileButtonState;
using ControlType = Brindlecut.Party.PartyGameProfileFlowControlEventArgs.eProfileFlowEventType;

namespace Brindlecut.Party;

/// <summary>The row of edit buttons of the profile flow: which steps may be revisited, and which one is shown now.</summary>
public class ProfileFlowButtonArrayView : GuiInteractiveElementViewContainer
{
    private readonly WrappedEvent<GuiUserInputEventArgs> userInputEvent = new();

    public ProfileFlowButtonView? editNameButton;
    public ProfileFlowButtonView? editPhotoButton;
    public ProfileFlowButtonView? editCardButton;
    public ProfileFlowButtonView? disconnectButton;
    public ProfileFlowButtonView? confirmButton;

    public IListenableEvent<GuiUserInputEventArgs> UserInputEvent => userInputEvent;

    protected override void Awake()
    {
        base.Awake();
        Wire(editNameButton, ControlType.EDIT_NAME);
        Wire(editPhotoButton, ControlType.EDIT_PHOTO);
        Wire(editCardButton, ControlType.EDIT_CARD);
        Wire(disconnectButton, ControlType.DISCONNECT);
        // Raises the event that opens the confirm screen, not CONFIRM, which would start the
        // outro.
        Wire(confirmButton, ControlType.EDIT_GO_TO_CONFIRM_SCREEN);
    }

    /// <summary>
    /// Each button's listener keeps its own zType and builds a new event per click; a button that
    /// is not assigned is passed over.
    /// </summary>
    private void Wire(ProfileFlowButtonView? zButton, ControlType zType) =>
        zButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new PartyGameProfileFlowControlEventArgs(zType)));

    /// <summary>The states of name, card, photo and confirm for a stored step; the disconnect button is always enabled.</summary>
    public static (ButtonState Name, ButtonState Card, ButtonState Photo, ButtonState Confirm) StatesFor(ePartyGameProfileCreationState zStep) => zStep switch
    {
        ePartyGameProfileCreationState.SET_CARD => (ButtonState.DISABLED, ButtonState.ENABLED, ButtonState.DISABLED, ButtonState.DISABLED),
        ePartyGameProfileCreationState.SET_PHOTO => (ButtonState.DISABLED, ButtonState.ENABLED, ButtonState.ENABLED, ButtonState.DISABLED),
        ePartyGameProfileCreationState.SET_NAME => (ButtonState.ENABLED, ButtonState.ENABLED, ButtonState.ENABLED, ButtonState.DISABLED),
        ePartyGameProfileCreationState.COMPLETE => (ButtonState.ENABLED, ButtonState.ENABLED, ButtonState.ENABLED, ButtonState.ENABLED),
        _ => (ButtonState.DISABLED, ButtonState.DISABLED, ButtonState.DISABLED, ButtonState.DISABLED),
    };

    public void RefreshView(eGuiScreenType zScreenType)
    {
        var party = StateManager.Instance!.AppState.PartyGameState;
        bool creating = party.GameState == ePartyGameState.GAME_START_PROFILE_CREATION;
        // Outside profile creation the whole row is hidden, and the buttons keep the states they
        // last had.
        SceneObject.EnsureActive(creating);
        if (!creating)
            return;
        var (name, card, photo, confirm) = StatesFor(party.ProfileCreationState);
        // The shown screen overrides the stored step for its own button only. With step SET_PHOTO
        // on the CARD_ENTRY screen, card becomes CURRENT_MODE while photo stays ENABLED and name
        // and confirm stay DISABLED. A screen not listed leaves the table's states as they are.
        switch (zScreenType)
        {
            case eGuiScreenType.CARD_ENTRY:
                card = ButtonState.CURRENT_MODE;
                break;
            // The creation picker counts as part of the confirm step, so it marks the same button.
            case eGuiScreenType.CONFIRM_PROFILE or eGuiScreenType.PARTY_UGC_PICKER:
                confirm = ButtonState.CURRENT_MODE;
                break;
            case eGuiScreenType.PROFILE_PORTRAIT_PHOTO:
                photo = ButtonState.CURRENT_MODE;
                break;
            case eGuiScreenType.NAME_ENTRY:
                name = ButtonState.CURRENT_MODE;
                break;
        }
        // CURRENT_MODE has a lasting effect in SetState: it unlocks the button, so skipping it for
        // a step would leave that button unclickable when it is later ENABLED.
        editNameButton?.SetState(name);
        editPhotoButton?.SetState(photo);
        editCardButton?.SetState(card);
        disconnectButton?.SetState(ButtonState.ENABLED);
        confirmButton?.SetState(confirm);
    }
}
