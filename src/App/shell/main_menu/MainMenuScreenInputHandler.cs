/*
 * Turns each main menu event into requests sent one after another through SystemInterface.
 * HandleEvent switches on the event's type; plain screen changes are made in place, while the
 * create hub and pass-and-play cases go through GoToCreateHub and GoToPassPlay, where a button and
 * its ticket differ only in sound. The handler keeps no state of its own: it looks up the
 * connection state, the drawing limit and the finished creations at the press that needs them.
 */
namespace Brindlecut.Shell;

/// <summary>
/// The main menu's buttons: start or cancel the console search, or leave for the workshop, the
/// pass-and-play game, the chooser and the other front-end screens; every way out but play, the
/// share lock and quit cancels a running search first.
/// </summary>
public class MainMenuScreenInputHandler : InputHandler
{
    public const string UGC_LIMIT_MESSAGE_ID = "UGCLimitReachedDrawingMessage";
    public const string UGC_LIMIT_BUTTON_ID = "UGCLimitReachedPopupButtonLabel";

    /// <summary>
    /// StateManager.Instance must be set before a play or pass-and-play press, as both read it.
    /// </summary>
    public void HandleEvent(MainMenuScreenInputEvent zEvent)
    {
        var system = SystemInterface;
        switch (zEvent.Type)
        {
            case MainMenuScreenInputEvent.eType.PLAY_CONSOLE_GAME:
                // Played ahead of the search test, so a press during a search still sounds
                // although it sends nothing more.
                ShellRequests.PlaySound(system, SoundEvent.eSoundEvent.JOIN_VORN_BUTTON_CLICKED);
                // Keeps a second START_CONNECTION from being sent while a search or connection
                // attempt is under way.
                if (StateManager.Instance!.ConsoleConnectivityState.IsSearchingOrTryingToConnect)
                    return;
                system.ProcessRequest(new GUIFindGameRequest());
                system.ProcessRequest(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.START_CONNECTION, DebugConsoleConnectionState.eStartedConnection.NONE));
                break;
            case MainMenuScreenInputEvent.eType.CANCEL_PLAY_CONSOLE_GAME:
                ShellRequests.PlaySound(system, SoundEvent.eSoundEvent.JOIN_VORN_BUTTON_CLICKED);
                // Sent without testing whether a search is running.
                ShellRequests.CancelConnection(system);
                break;
            case MainMenuScreenInputEvent.eType.GO_TO_DEBUG_SERVER_SETUP:
                // The cancel goes out before the screen change, so the search is not left running
                // behind the next screen.
                ShellRequests.CancelConnection(system);
                ShellRequests.ChangeScreen(system, eGuiScreenType.DEBUG_SERVER_SETUP);
                system.ProcessRequest(new GUIDebugServerSetupMenuRequest());
                break;
            case MainMenuScreenInputEvent.eType.GO_TO_LOCAL_DRAWING_UGC_HUB:
                // Drawing and writing open the same hub screen; only the preset tells them apart.
                GoToCreateHub(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED, UgcCreateHubScreenInitialConfiguration.DrawingCreateHub);
                break;
            case MainMenuScreenInputEvent.eType.GO_TO_LOCAL_WRITING_UGC_HUB:
                GoToCreateHub(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED, UgcCreateHubScreenInitialConfiguration.WritingCreateHub);
                break;
            case MainMenuScreenInputEvent.eType.GO_TO_LOCAL_DRAWING_UGC_HUB_TICKET:
                GoToCreateHub(SoundEvent.eSoundEvent.TICKET_CLICKED, UgcCreateHubScreenInitialConfiguration.DrawingCreateHub);
                break;
            case MainMenuScreenInputEvent.eType.GO_TO_LOCAL_WRITING_UGC_HUB_TICKET:
                GoToCreateHub(SoundEvent.eSoundEvent.TICKET_CLICKED, UgcCreateHubScreenInitialConfiguration.WritingCreateHub);
                break;
            case MainMenuScreenInputEvent.eType.GO_TO_CAMERA_FX_TEST:
                ShellRequests.CancelConnection(system);
                ShellRequests.ChangeScreen(system, eGuiScreenType.CAMERA_FX_PROTOTYPE);
                break;
            case MainMenuScreenInputEvent.eType.GO_TO_FLICK_TEST:
                ShellRequests.CancelConnection(system);
                ShellRequests.ChangeScreen(system, eGuiScreenType.FLICK_TEST);
                break;
            case MainMenuScreenInputEvent.eType.GO_TO_FONT_TEST:
                ShellRequests.CancelConnection(system);
                ShellRequests.ChangeScreen(system, eGuiScreenType.FONT_TEST);
                break;
            case MainMenuScreenInputEvent.eType.GO_TO_CHOOSE_VORN:
                ShellRequests.CancelConnection(system);
                ShellRequests.ChangeScreen(system, eGuiScreenType.CHOOSE_VORN, ChooseVORNScreenInitialConfiguration.ShowAll);
                break;
            case MainMenuScreenInputEvent.eType.GO_TO_PASS_PLAY_GAME:
                GoToPassPlay(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED);
                break;
            case MainMenuScreenInputEvent.eType.GO_TO_PASS_PLAY_GAME_TICKET:
                GoToPassPlay(SoundEvent.eSoundEvent.TICKET_CLICKED);
                break;
            case MainMenuScreenInputEvent.eType.GO_TO_MARKETING:
                ShellRequests.PlaySound(system, SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED);
                ShellRequests.CancelConnection(system);
                ShellRequests.ChangeScreen(system, eGuiScreenType.MARKETING);
                break;
            case MainMenuScreenInputEvent.eType.QUIT_GAME:
                // Asks for the app to go to the background instead of ending it, and leaves a
                // running search alone.
                system.ProcessRequest(new SendAppToBackgroundRequest());
                break;
        }
    }

    private void GoToCreateHub(SoundEvent.eSoundEvent zSound, UgcCreateHubScreenInitialConfiguration zPreset)
    {
        ShellRequests.PlaySound(SystemInterface, zSound);
        ShellRequests.CancelConnection(SystemInterface);
        // The preset is shared by the button and the ticket and used again at later presses, so a
        // clone is sent; otherwise a change made to the screen's configuration could carry over to
        // the next opening.
        ShellRequests.ChangeScreen(SystemInterface, eGuiScreenType.UGC_CREATE_HUB, UgcCreateHubScreenInitialConfiguration.Clone(zPreset), eGuiScreenTransitionType.INITIAL_OUTRO_CREATE_UGC);
        // Both hubs use the same tutorial type, so it does not depend on the preset.
        SystemInterface.ProcessRequest(new ChangeActiveTutorialTypeRequest(eTutorialType.CREATE_HUB));
    }

    /// <summary>
    /// The search is cancelled before the limit is tested, so a press that ends in the limit popup
    /// has still stopped it.
    /// </summary>
    private void GoToPassPlay(SoundEvent.eSoundEvent zSound)
    {
        ShellRequests.PlaySound(SystemInterface, zSound);
        ShellRequests.CancelConnection(SystemInterface);
        // The test does more than answer: when it returns true it has already asked for the popup,
        // so nothing else is needed here.
        if (!FailedPassPlayDueToUgcLimit())
            SystemInterface.ProcessRequest(new GuiPassPlayStartGameRequest());
    }

    /// <summary>At the drawing limit the limit popup opens instead of the game.</summary>
    private bool FailedPassPlayDueToUgcLimit()
    {
        // Only finished drawings count towards the limit; writing creations and unfinished ones do
        // not.
        int drawings = UGCState.CompleteCreations.Count(c => c.ChallengeType == eUgcChallengeType.DRAWING);
        // With a limit of 10, nine drawings let the game start and ten or more open the popup.
        if (drawings < StateManager.Instance!.UgcDrawingLimit)
            return false;
        SystemInterface.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.UNARY_POPUP,
            UnaryPopupOverlayInitialConfiguration.BuildDismissPopupConfig(UGC_LIMIT_MESSAGE_ID, UGC_LIMIT_BUTTON_ID, eUnaryPopupIntent.UGC_LIMIT)));
        return true;
    }
}
