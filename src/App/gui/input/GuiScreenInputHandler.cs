/*
 * Passes screen events to the handler of the screen they belong to, and turns the ends of screen
 * animations into requests. A widget event enters through the overload for its family and is
 * handed to a handler field, in nearly all cases by the event's own handshake. The end of an outro
 * is the one step that reads the app state: it compares the running activity with the incoming
 * screen, may stop the activity, then ends the outro. SetSystemInterfaceReference must come before
 * the first event, because requests go out through the interface it hands round.
 */
namespace Brindlecut.Gui;

/// <summary>
/// The screen router: each screen's events go to that screen's handler by their type, never by
/// the current screen; the ends of screen transitions and the joker animation are handled here.
/// </summary>
public class GuiScreenInputHandler : InputHandler
{
    private readonly DrawingScreenInputHandler drawingScreenInputHandler = new();
    private readonly TakePhotoScreenInputHandler takePhotoScreenInputHandler = new();
    private readonly UGCScreenInputHandler ugcScreenInputHandler = new();
    private readonly TextEntryScreenInputHandler textEntryScreenInputHandler = new();
    private readonly MainMenuScreenInputHandler mainMenuScreenInputHandler = new();
    private readonly ChooseAnswerScreenInputHandler chooseAnswerScreenInputHandler = new();
    private readonly PartyContinueScreenInputHandler partyContinueScreenInputHandler = new();
    private readonly MimicPhotoScreenInputHandler mimicPhotoScreenInputHandler = new();
    private readonly QuickDrawPhotoScreenInputHandler quickDrawPhotoScreenInputHandler = new();
    private readonly ProfilePortraitPhotoScreenInputHandler profilePortraitPhotoScreenInputHandler = new();
    /// <summary>
    /// Serves PassPlayPassScreenUserInputEventArgs; the field's name differs from the names of its
    /// handler and event types.
    /// </summary>
    private readonly PassPlayPassScreenInputHandler passPlayBetweenDrawingScreenInputHandler = new();
    private readonly PassPlayFinishedDrawingScreenInputHandler passPlayFinishedDrawingScreenInputHandler = new();
    private readonly PassPlayTakePhotoScreenInputHandler passPlayTakePhotoScreenInputHandler = new();
    private readonly PartyUgcPickerScreenInputHandler partyUgcPickerScreenInputHandler = new();
    private readonly ConfirmProfileScreenInputHandler confirmProfileScreenInputHandler = new();
    private readonly ManualIpEntryScreenInputHandler manualIpEntryScreenInputHandler = new();
    private readonly ChooseVORNScreenInputHandler chooseVORNScreenInputHandler = new();
    private readonly ConnectionHelpScreenInputHandler connectionHelpScreenInputHandler = new();
    private readonly StartupScreenInputHandler startupScreenInputHandler = new();
    private readonly InitialIntroScreenInputHandler initialIntroScreenInputHandler = new();
    private readonly LegalInfoScreenInputHandler legalInfoScreenInputHandler = new();

    /// <summary>
    /// Built anew on each read, which costs little as SetSystemInterfaceReference is its one
    /// reader. A new handler field must be listed here too, or it would never be given the system
    /// interface by this router.
    /// </summary>
    private IEnumerable<InputHandler> Handlers =>
    [
        drawingScreenInputHandler, takePhotoScreenInputHandler, ugcScreenInputHandler, textEntryScreenInputHandler, mainMenuScreenInputHandler,
        chooseAnswerScreenInputHandler, partyContinueScreenInputHandler, mimicPhotoScreenInputHandler, quickDrawPhotoScreenInputHandler,
        profilePortraitPhotoScreenInputHandler, passPlayBetweenDrawingScreenInputHandler, passPlayFinishedDrawingScreenInputHandler,
        passPlayTakePhotoScreenInputHandler, partyUgcPickerScreenInputHandler, confirmProfileScreenInputHandler, manualIpEntryScreenInputHandler,
        chooseVORNScreenInputHandler, connectionHelpScreenInputHandler, startupScreenInputHandler, initialIntroScreenInputHandler, legalInfoScreenInputHandler,
    ];

    public override void SetSystemInterfaceReference(IInputHandlerEventProcessorProvider zSystemInterface)
    {
        // The base comes first because the transition and joker handlers below use the router's
        // own SystemInterface.
        base.SetSystemInterfaceReference(zSystemInterface);
        foreach (var handler in Handlers)
            handler.SetSystemInterfaceReference(zSystemInterface);
    }

    /// <summary>
    /// The event carries no data and the request takes none, so the receiver has to know by itself
    /// which screen is coming in.
    /// </summary>
    public void HandleEvent(GuiScreenFinishedIntroAnimationEventArgs zEvent) => SystemInterface.ProcessRequest(new GUIEndIntroTransitionRequest());

    /// <summary>Stops an activity the incoming screen does not host, then brings that screen in.</summary>
    public void HandleEvent(GuiScreenFinishedOutroAnimationEventArgs zEvent)
    {
        // CurrentScreen is read here as the screen coming in, while the outgoing one has just
        // finished its outro. If it is not a transitioning state, or has no construction info, the
        // type falls back to NONE, which matches no activity's host screen, so a text entry,
        // drawing or photo activity is then stopped.
        var incoming = (AppState.GuiState.CurrentScreen as TransitioningGuiScreenState)?.ConstructionInfo?.screenType ?? eGuiScreenType.NONE;
        // The stop request goes out before the outro is ended, so the old activity is told to stop
        // before the next screen is brought in.
        if (ShouldStopActivity(incoming))
            SystemInterface.ProcessRequest(new StopActivityRequest());
        // The intro type travels from the outgoing state through the event, so it need not be
        // looked up again here.
        SystemInterface.ProcessRequest(new GUIEndOutroTransitionRequest(zEvent.IntroType));
    }

    public void HandleEvent(GuiScreenFinishedJokerAnimationEventArgs zEvent)
    {
        // NONE and NO_ACTION_PLEASE both fall through and leave the screen as it is.
        if (zEvent.Type == GuiScreenFinishedJokerAnimationEventArgs.eType.CHANGE_SCREEN)
        {
            // The joker animation leads to the general holding screen, with the plain transition
            // both ways, no extra data and normal priority.
            SystemInterface.ProcessRequest(new GuiChangeScreenRequest(eGuiScreenType.GENERAL_HOLDING, eGuiScreenTransitionType.STANDARD_VANILLA,
                eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.NORMAL));
        }
    }

    /// <summary>
    /// Decides whether the running activity has lost its screen. With DRAWING active, an incoming
    /// DRAWING screen gives false and the activity lives on, while TEXT_ENTRY gives true.
    /// CAPTURE_PHOTO survives on either of two screens, MIMIC_PHOTO and QUICK_DRAW_PHOTO. With no
    /// activity the switch sees null and ends in the default, false, as do activity types not
    /// listed. A new activity tied to a screen needs its own case, or it will outlast that screen.
    /// </summary>
    private bool ShouldStopActivity(eGuiScreenType zIncoming) => AppState.ActivityStateContainer.ActivityState?.ActivityType switch
    {
        eActivityType.TEXT_ENTRY => zIncoming != eGuiScreenType.TEXT_ENTRY,
        eActivityType.DRAWING => zIncoming != eGuiScreenType.DRAWING,
        eActivityType.CAPTURE_PHOTO => zIncoming is not (eGuiScreenType.MIMIC_PHOTO or eGuiScreenType.QUICK_DRAW_PHOTO),
        _ => false,
    };

    public void HandleEvent(ChooseAnswerScreenUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(chooseAnswerScreenInputHandler);

    /// <summary>
    /// This screen has two event families, input and animation, and both end at the same handler.
    /// </summary>
    public void HandleEvent(ChooseAnswerScreenAnimationEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(chooseAnswerScreenInputHandler);

    public void HandleEvent(DrawingScreenUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(drawingScreenInputHandler);

    public void HandleEvent(UGCScreenUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(ugcScreenInputHandler);

    public void HandleEvent(TextEntryScreenUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(textEntryScreenInputHandler);

    public void HandleEvent(TakePhotoScreenUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(takePhotoScreenInputHandler);

    public void HandleEvent(MainMenuUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(mainMenuScreenInputHandler);

    public void HandleEvent(PartyContinueScreenUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(partyContinueScreenInputHandler);

    public void HandleEvent(MimicPhotoScreenUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(mimicPhotoScreenInputHandler);

    public void HandleEvent(QuickDrawPhotoScreenUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(quickDrawPhotoScreenInputHandler);

    public void HandleEvent(PassPlayPassScreenUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(passPlayBetweenDrawingScreenInputHandler);

    public void HandleEvent(PassPlayFinishedDrawingScreenUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(passPlayFinishedDrawingScreenInputHandler);

    public void HandleEvent(PassPlayTakePhotoScreenUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(passPlayTakePhotoScreenInputHandler);

    public void HandleEvent(PartyUgcPickerScreenUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(partyUgcPickerScreenInputHandler);

    public void HandleEvent(ConfirmProfileScreenUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(confirmProfileScreenInputHandler);

    public void HandleEvent(ProfilePortraitPhotoScreenUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(profilePortraitPhotoScreenInputHandler);

    public void HandleEvent(ManualIpEntryScreenUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(manualIpEntryScreenInputHandler);

    public void HandleEvent(ChooseVORNScreenUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(chooseVORNScreenInputHandler);

    public void HandleEvent(ConnectionHelpScreenUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(connectionHelpScreenInputHandler);

    public void HandleEvent(LegalInfoScreenUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(legalInfoScreenInputHandler);

    public void HandleEvent(StartupScreenEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(startupScreenInputHandler);

    /// <summary>
    /// Calls the handler directly instead of going through a handshake. The overload is therefore
    /// fixed by the declared type InitialIntroScreenEventArgs, and a subclass of it would arrive
    /// there without being told apart.
    /// </summary>
    public void HandleEvent(InitialIntroScreenEventArgs zEvent) => initialIntroScreenInputHandler.HandleEvent(zEvent);
}
