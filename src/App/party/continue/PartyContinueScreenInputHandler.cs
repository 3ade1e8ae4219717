/*
 * Translates what happens on the continue screen into requests for the connection, the screen
 * flow, the sounds and the screen's own state. Button presses lead to a connectivity action and a
 * holding screen, or to sounds alone. The start button's hold events go on to
 * PartyContinueScreenRequestProcessor, whose controller stores the progress. That stored fill is
 * read back here on the next first click.
 */
using static Brindlecut.ChatSound.SoundEvent;
using ButtonType = Brindlecut.Party.PartyContinueScreenGenericButtonClickedEventArgs.ePartyContinueScreenButtonType;

namespace Brindlecut.Party;

/// <summary>Turns the events of the party continue screen into requests; its events arrive with the screen.</summary>
public class PartyContinueScreenInputHandler : InputHandler
{
    public void HandleEvent(PartyContinueScreenGenericButtonClickedEventArgs zEvent)
    {
        switch (zEvent.Type)
        {
            // The connectivity action is requested before the screen change, so the holding screen
            // follows a continue already asked for.
            case ButtonType.CONTINUE:
                SystemInterface.ProcessRequest(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.CONTINUE, DebugConsoleConnectionState.eStartedConnection.NONE));
                SystemInterface.ProcessRequest(new GuiChangeScreenRequest(eGuiScreenType.LOOK_AT_TV_HOLDING, eGuiScreenTransitionType.STANDARD_VANILLA,
                    eGuiScreenTransitionType.STANDARD_VANILLA, LookAtTvHoldingScreenInitialConfiguration.WithSmallCamera, GuiChangeScreenRequest.eChangePriority.NORMAL));
                SystemInterface.ProcessRequest(new SoundPlayRequest(eSoundEvent.CONTINUE_BUTTON_SELECT));
                break;
            // No sound is asked for here; the start button's own sounds come from the first click,
            // the release and the full fill.
            case ButtonType.START_GAME:
                SystemInterface.ProcessRequest(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.START_GAME, DebugConsoleConnectionState.eStartedConnection.NONE));
                SystemInterface.ProcessRequest(new GuiChangeScreenRequest(eGuiScreenType.GENERAL_HOLDING, eGuiScreenTransitionType.STANDARD_VANILLA,
                    eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.NORMAL));
                break;
            case ButtonType.START_GAME_BUTTON_FIRST_CLICK:
                SystemInterface.ProcessRequest(new SoundPlayRequest(eSoundEvent.START_BUTTON_CLICKED));
                // the held sound starts where the fill already is
                float proportion = (AppState.GuiState.CurrentScreen as PartyContinueScreenState)?.StartButtonFillProportion ?? 0f;
                // After a release the fill may be part way: at 0.4 the held sound begins at 0.4 of
                // its course, and without a continue screen state it begins at 0.
                SystemInterface.ProcessRequest(new SoundPlayAtPropRequest(eSoundEvent.START_BUTTON_HELD, proportion, START_HELD_FADE_IN_DURATION));
                break;
        }
    }

    public void HandleEvent(StartGameButtonGenericEvent zEvent)
    {
        switch (zEvent.Type)
        {
            case StartGameButtonGenericEvent.eType.RELEASED_BUTTON:
                // Ends the held sound begun by the first click, which would otherwise play on
                // after the finger lifts.
                SystemInterface.ProcessRequest(new SoundStopRequest(eSoundEvent.START_BUTTON_HELD));
                break;
            case StartGameButtonGenericEvent.eType.FILL_COMPLETE:
                // The held sound is stopped before the full sound starts, so the two don't
                // overlap.
                SystemInterface.ProcessRequest(new SoundStopRequest(eSoundEvent.START_BUTTON_HELD));
                SystemInterface.ProcessRequest(new SoundPlayRequest(eSoundEvent.START_BUTTON_FULL));
                break;
            // The proportion exists only on the derived event; a plain event of this type fails
            // the guard and is ignored.
            case StartGameButtonGenericEvent.eType.UPDATE_PROPORTION when zEvent is StartGameButtonUpdateProportionEvent update:
                SystemInterface.ProcessRequest(new StartGameButtonUpdateProportionRequest(update.Proportion));
                break;
        }
    }

    /// <summary>
    /// Only the held flag is passed on; the controller works out the time step. A 0.02 s frame adds
    /// 0.02 when held and takes off 0.04 when not.
    /// </summary>
    public void HandleEvent(StartGameButtonUpdateTransitionEventArgs zEvent) => SystemInterface.ProcessRequest(new StartGameButtonUpdateTransitionRequest(zEvent.IsButtonHeld));

    public void HandleEvent(StartGameButtonResetTransitionTimeEventArgs zEvent) => SystemInterface.ProcessRequest(new StartGameButtonResetTransitionTimeRequest());
}
