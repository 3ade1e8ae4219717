/*
 * Joins the answer screen's controls to one event stream: Awake registers a listener on each joker
 * control and on the card container, and each listener triggers userInputEvent. Joker buttons come
 * from the inputs of the device type, the cards from the shared inputs.
 */
namespace Brindlecut.Party;

/// <summary>The joker controls of one device type.</summary>
public class ChooseAnswerScreenDeviceSpecificUserInputs
{
    public GuiSwipeButtonView? useJokerToggleButton;
    public GuiSimpleButtonView? disabledJokerButton;
}

/// <summary>The card container, shared by phone and tablet.</summary>
public class ChooseAnswerScreenSharedUserInputs
{
    public ChooseAnswerScreenAnswerButtonViewContainer? answerButtonContainer;
}

/// <summary>Turns the joker controls, the card taps and flicks into the screen's events and its touch sounds.</summary>
public class ChooseAnswerScreenUserInputRelayer : GuiUserInputRelayer<ChooseAnswerScreenDeviceSpecificUserInputs, ChooseAnswerScreenSharedUserInputs>
{
    private static PartyGameState Party => StateManager.Instance!.AppState.PartyGameState;

    protected override void Awake()
    {
        base.Awake();
        var specific = DeviceSpecificInputs;
        // JokerUsed is read at the moment of the click, so the event carries the opposite of the
        // current setting: true stakes the joker, false takes it back.
        specific?.useJokerToggleButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new GuiUseJokerToggleInputEventArgs(!Party.JokerUsed)));
        specific?.disabledJokerButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new ChooseAnswerScreenDisabledJokerButtonClickedEventArgs()));
        // The joker controls are already hooked up here, so they work without a card container.
        if (SharedInputs?.answerButtonContainer is not { } container)
            return;
        container.InputEvent.RegisterListener(userInputEvent.Trigger);
        // The container's event names no card, so the answer id is taken from the party state when
        // the flick finishes and written independently of the device's culture.
        container.FlickConfirmFinishedEvent.RegisterListener(() =>
            userInputEvent.Trigger(new GuiConfirmedUserInputEventArgs(Party.ChosenAnswerId.ToString(System.Globalization.CultureInfo.InvariantCulture))));
        container.FlickWillSucceedEvent.RegisterListener(() => Sound(SoundEvent.eSoundEvent.CONFIRM_SWIPE));
        container.FirstTouchEvent.RegisterListener(() => Sound(SoundEvent.eSoundEvent.CONFIRM_PROFILE_CARD_PICK_UP));
        container.LastTouchEvent.RegisterListener(() => Sound(SoundEvent.eSoundEvent.CONFIRM_PROFILE_CARD_LAND));
        container.CardMoveEvent.RegisterListener(() => Sound(SoundEvent.eSoundEvent.CONFIRM_PROFILE_CARD_MOVE_TILT));
    }

    private void Sound(SoundEvent.eSoundEvent zSound) => userInputEvent.Trigger(new RelayerSoundEventArgs(zSound, eSoundAction.PLAY));
}
