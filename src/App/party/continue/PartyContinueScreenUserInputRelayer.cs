/*
 * Listens to the continue button, the start button view and the plain start button, and
 * re-triggers their moments as event objects on userInputEvent. Awake does the wiring, and from
 * then on the listeners do the work. Clicks, presses and the final start go through Raise as
 * button types, while fill changes, completion and releases become StartGameButtonGenericEvent or
 * its proportion subclass. A button left unset is skipped.
 */
namespace Brindlecut.Party;

/// <summary>The continue screen's buttons, shared by phone and tablet.</summary>
public class PartyContinueScreenSharedUserInputs
{
    public GuiSimpleButtonView? continueButton;
    public StartGameButtonView? startGameButtonView;
    public GuiSimpleButtonView? startGameButton;
}

/// <summary>The continue screen has no device-specific inputs.</summary>
public class PartyContinueScreenDeviceSpecificUserInputs
{
}

/// <summary>Turns the continue button and the hold-to-start button's moments into the screen's events.</summary>
public class PartyContinueScreenUserInputRelayer : GuiUserInputRelayer<PartyContinueScreenDeviceSpecificUserInputs, PartyContinueScreenSharedUserInputs>
{
    protected override void Awake()
    {
        base.Awake();
        var shared = SharedInputs;
        if (shared == null)
            return;
        shared.continueButton?.ButtonClickedEvent.RegisterListener(() => Raise(PartyContinueScreenGenericButtonClickedEventArgs.ePartyContinueScreenButtonType.CONTINUE));
        if (shared.startGameButtonView is { } start)
        {
            start.StartEvent.RegisterListener(() => Raise(PartyContinueScreenGenericButtonClickedEventArgs.ePartyContinueScreenButtonType.START_GAME));
            // A fill of 0.5 travels as an event of type UPDATE_PROPORTION whose Proportion is 0.5.
            start.FillUpdateProportionEvent.RegisterListener(p => userInputEvent.Trigger(new StartGameButtonUpdateProportionEvent(p)));
            start.FillNotPressedEvent.RegisterListener(() => userInputEvent.Trigger(new StartGameButtonGenericEvent(StartGameButtonGenericEvent.eType.RELEASED_BUTTON)));
            start.FillCompleteEvent.RegisterListener(() => userInputEvent.Trigger(new StartGameButtonGenericEvent(StartGameButtonGenericEvent.eType.FILL_COMPLETE)));
        }
        if (shared.startGameButton is { } button)
        {
            // A press gives START_GAME_BUTTON_FIRST_CLICK; START_GAME itself comes from StartEvent
            // above, after the hold has finished.
            button.ButtonPressedEvent.RegisterListener(() => Raise(PartyContinueScreenGenericButtonClickedEventArgs.ePartyContinueScreenButtonType.START_GAME_BUTTON_FIRST_CLICK));
            // FillNotPressedEvent raises the same RELEASED_BUTTON type, so a handler should
            // tolerate it more than once.
            button.ButtonReleasedEvent.RegisterListener(() => userInputEvent.Trigger(new StartGameButtonGenericEvent(StartGameButtonGenericEvent.eType.RELEASED_BUTTON)));
        }
    }

    private void Raise(PartyContinueScreenGenericButtonClickedEventArgs.ePartyContinueScreenButtonType zType) =>
        userInputEvent.Trigger(new PartyContinueScreenGenericButtonClickedEventArgs(zType));
}
