/*
 * Connects the widgets of the text entry screen to its input events. Awake registers the listeners
 * once, and each listener wraps its widget's signal in event args and triggers userInputEvent.
 * Widgets that are not assigned are skipped, so a layout may leave some out. Confirming has two
 * sources, told apart by intent: the finished card flick sends PARTY_GAME and the device's own
 * button sends UGC.
 */
namespace Brindlecut.Activities;

/// <summary>The workshop's confirm button, one per device type.</summary>
public class TextEntryScreenDeviceSpecificUserInputs
{
    public GuiSimpleButtonView? confirmationButton;
}

/// <summary>The field, the card's flick, the back-to-writing button and the screen view, shared by phone and tablet.</summary>
public class TextEntryScreenSharedUserInputs
{
    public GuiInputFieldView? nameInputField;
    public GuiFlickTextEntryScreenView? flickConfirmView;
    public GuiSimpleButtonView? backToWriting;
    public TextEntryScreenView? textScreenView;
}

/// <summary>Turns the field's moments, the card's flick and the buttons into the text entry events, and the card's touches into sounds.</summary>
public class TextEntryScreenUserInputRelayer : GuiUserInputRelayer<TextEntryScreenDeviceSpecificUserInputs, TextEntryScreenSharedUserInputs>
{
    protected override void Awake()
    {
        base.Awake();
        if (SharedInputs is { } shared)
        {
            if (shared.nameInputField is { } field)
            {
                // A null text becomes an empty string, so clearing the field also replaces the
                // stored answer.
                field.FieldChangedEvent.RegisterListener(e => Raise(TextEntryScreenAnswerUpdateEventArgs.eType.TEXT_ENTRY_CHANGED, e.EnteredText ?? ""));
                // the done key on an empty field changes nothing
                field.FieldSubmittedEvent.RegisterListener(e =>
                {
                    // KEYBOARD_CLOSED both stores its text and asks for the confirming mode, so
                    // letting an empty one through would offer an empty answer for confirming.
                    if (!string.IsNullOrEmpty(e.EnteredText))
                        Raise(TextEntryScreenAnswerUpdateEventArgs.eType.KEYBOARD_CLOSED, e.EnteredText);
                });
                field.FieldSelectedEvent.RegisterListener(_ => userInputEvent.Trigger(new TextEntryScreenAnswerUpdateEventArgs(TextEntryScreenAnswerUpdateEventArgs.eType.KEYBOARD_OPEN)));
            }
            if (shared.flickConfirmView is { } flick)
            {
                // Sending waits for the finished flick; FlickWillSucceedEvent comes with its own
                // listener below and only plays a sound.
                flick.FlickConfirmFinishedEvent.RegisterListener(_ => userInputEvent.Trigger(new TextEntryScreenConfirmButtonClickedEventArgs(eTextEntryIntent.PARTY_GAME)));
            }
            // The view triggers this from its refresh while the mode is still WRITING and
            // confirming is allowed; the switch to CONFIRMING that follows is what stops it
            // repeating.
            shared.textScreenView?.DeselectInputEvent.RegisterListener(() => userInputEvent.Trigger(new TextEntryScreenInputDeselectedEvent()));
            shared.backToWriting?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new TextEntryScreenBacktoWritingEventArgs()));
            if (shared.flickConfirmView is { } card)
            {
                card.FlickWillSucceedEvent.RegisterListener(() => Sound(SoundEvent.eSoundEvent.CONFIRM_SWIPE));
                card.FirstTouchEvent.RegisterListener(() => Sound(SoundEvent.eSoundEvent.CONFIRM_PROFILE_CARD_PICK_UP));
                card.LastTouchEvent.RegisterListener(() => Sound(SoundEvent.eSoundEvent.CONFIRM_PROFILE_CARD_LAND));
                card.CardMoveEvent.RegisterListener(() => Sound(SoundEvent.eSoundEvent.CONFIRM_PROFILE_CARD_MOVE_TILT));
            }
        }
        // Registered outside the shared block, so the workshop button works even when there are no
        // shared inputs.
        DeviceSpecificInputs?.confirmationButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new TextEntryScreenConfirmButtonClickedEventArgs(eTextEntryIntent.UGC)));
    }

    private void Raise(TextEntryScreenAnswerUpdateEventArgs.eType zType, string zText) => userInputEvent.Trigger(new TextEntryScreenAnswerUpdateEventArgs(zType, zText));

    private void Sound(SoundEvent.eSoundEvent zSound) => userInputEvent.Trigger(new RelayerSoundEventArgs(zSound, eSoundAction.PLAY));
}
