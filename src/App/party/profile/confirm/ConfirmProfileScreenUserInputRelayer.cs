/*
 * Registers listeners in Awake that turn raw input into events on the relayer's userInputEvent.
 * The flickable card is shared by both device types and yields the confirm event and four sounds;
 * the buttons belong to one device type and yield attach-area events. Sounds are also sent as
 * events and not played here. Inputs that are not set are skipped, so a missing card does not keep
 * the buttons from working.
 */
namespace Brindlecut.Party;

/// <summary>The profile card's flick, shared by phone and tablet.</summary>
public class ConfirmProfileScreenSharedUserInputs
{
    public GuiFlickSoundConfirmView? flickableCard;
}

/// <summary>The attach area's buttons, one set per device type.</summary>
public class ConfirmProfileScreenDeviceSpecificUserInputs
{
    public GuiSimpleButtonView? attachCreationTicketButton;
    public GuiSimpleButtonView? removeAttachmentButton;
    public ConfirmProfileScreenUgcAttachAreaView? ugcAttachView;
}

/// <summary>Turns the profile card's flick and the attach area's buttons into the screen's events and sounds.</summary>
public class ConfirmProfileScreenUserInputRelayer : GuiUserInputRelayer<ConfirmProfileScreenDeviceSpecificUserInputs, ConfirmProfileScreenSharedUserInputs>
{
    protected override void Awake()
    {
        base.Awake();
        if (SharedInputs?.flickableCard is { } card)
        {
            // The confirm event waits until the flick has finished, while the swish below is tied
            // to the separate event that says the flick will succeed.
            card.FlickConfirmFinishedEvent.RegisterListener(_ => userInputEvent.Trigger(new PartyGameProfileFlowControlEventArgs(PartyGameProfileFlowControlEventArgs.eProfileFlowEventType.CONFIRM)));
            card.FlickWillSucceedEvent.RegisterListener(() => Sound(SoundEvent.eSoundEvent.CONFIRM_PROFILE_CONFIRM_SWISH));
            card.FirstTouchEvent.RegisterListener(() => Sound(SoundEvent.eSoundEvent.CONFIRM_PROFILE_CARD_PICK_UP));
            card.LastTouchEvent.RegisterListener(() => Sound(SoundEvent.eSoundEvent.CONFIRM_PROFILE_CARD_LAND));
            card.CardMoveEvent.RegisterListener(() => Sound(SoundEvent.eSoundEvent.CONFIRM_PROFILE_CARD_MOVE_TILT));
        }
        // May be null, in which case no button is registered and the card's flick still works.
        var specific = DeviceSpecificInputs;
        // Raises the ticket type, which leads to the same picker as ATTACH_CREATION but with the
        // ticket sound.
        specific?.attachCreationTicketButton?.ButtonClickedEvent.RegisterListener(() => Button(ConfirmProfileScreenGenericButtonClickedEventArgs.eType.ATTACH_CREATION_TICKET));
        specific?.removeAttachmentButton?.ButtonClickedEvent.RegisterListener(() => Button(ConfirmProfileScreenGenericButtonClickedEventArgs.eType.REMOVE_ATTACHMENT));
    }

    private void Button(ConfirmProfileScreenGenericButtonClickedEventArgs.eType zType) => userInputEvent.Trigger(new ConfirmProfileScreenGenericButtonClickedEventArgs(zType));

    /// <summary>
    /// Wraps the sound in an event, so it takes the same way out as the button presses.
    /// </summary>
    private void Sound(SoundEvent.eSoundEvent zSound) => userInputEvent.Trigger(new RelayerSoundEventArgs(zSound, eSoundAction.PLAY));
}
