/*
 * Routes GUI requests by double dispatch: a request's handshake calls the ProcessRequest overload
 * for its own type, so no type switch is needed. Simple requests are carried out here through the
 * controllers of the system interface. Family requests are passed on by a second handshake with
 * the sub-processor that knows their concrete types. SetSystemInterfaceReference has to run before
 * requests arrive, because the handlers reach their controllers through it.
 */
namespace Brindlecut.Gui;

/// <summary>
/// The GUI's area processor: it carries out a few requests itself and hands each request family
/// to its sub-processor (screens, overlays, and the screens of other areas).
/// </summary>
public class GUIRequestProcessor : RequestProcessor
{
    /// <summary>
    /// The sub-processors are created once and live as long as this processor. A new one needs
    /// three things here: a field, a line in SetSystemInterfaceReference and a ProcessRequest
    /// overload for its family.
    /// </summary>
    private readonly TakePhotoScreenRequestProcessor takePhotoScreenRequestProcessor = new();
    private readonly GuiOverlayRequestProcessor overlayRequestProcessor = new();
    private readonly GuiScreenRequestProcessor screenRequestProcessor = new();
    private readonly ChooseAnswerScreenRequestProcessor chooseAnswerScreenRequestProcessor = new();
    private readonly PartyContinueScreenRequestProcessor partyContinueScreenRequestProcessor = new();
    private readonly PassPlayFinishedDrawingScreenRequestProcessor passPlayFinishedDrawingScreenRequestProcessor = new();
    private readonly PassPlayTakePhotoScreenRequestProcessor passPlayTakePhotoScreenRequestProcessor = new();
    private readonly PassPlayPassScreenRequestProcessor passPlayPassScreenRequestProcessor = new();
    private readonly PartyUgcPickerScreenRequestProcessor partyUgcPickerScreenRequestProcessor = new();
    private readonly ProfilePortraitPhotoScreenRequestProcessor profilePortraitPhotoScreenRequestProcessor = new();
    private readonly ManualIpEntryScreenRequestProcessor manualIpEntryScreenRequestProcessor = new();
    private readonly ConnectionHelpScreenRequestProcessor connectionHelpScreenRequestProcessor = new();

    /// <summary>
    /// Shares one provider with this processor and its twelve sub-processors. A sub-processor left
    /// out would not get its reference from here, and its handlers could not reach the controllers.
    /// </summary>
    public override void SetSystemInterfaceReference(IRequestProcessorControllerProvider zSystemInterface)
    {
        base.SetSystemInterfaceReference(zSystemInterface);
        chooseAnswerScreenRequestProcessor.SetSystemInterfaceReference(zSystemInterface);
        takePhotoScreenRequestProcessor.SetSystemInterfaceReference(zSystemInterface);
        // The overlay processor overrides this method and passes the provider further down to its
        // own sub-processors.
        overlayRequestProcessor.SetSystemInterfaceReference(zSystemInterface);
        screenRequestProcessor.SetSystemInterfaceReference(zSystemInterface);
        partyContinueScreenRequestProcessor.SetSystemInterfaceReference(zSystemInterface);
        passPlayFinishedDrawingScreenRequestProcessor.SetSystemInterfaceReference(zSystemInterface);
        passPlayTakePhotoScreenRequestProcessor.SetSystemInterfaceReference(zSystemInterface);
        passPlayPassScreenRequestProcessor.SetSystemInterfaceReference(zSystemInterface);
        partyUgcPickerScreenRequestProcessor.SetSystemInterfaceReference(zSystemInterface);
        profilePortraitPhotoScreenRequestProcessor.SetSystemInterfaceReference(zSystemInterface);
        manualIpEntryScreenRequestProcessor.SetSystemInterfaceReference(zSystemInterface);
        connectionHelpScreenRequestProcessor.SetSystemInterfaceReference(zSystemInterface);
    }

    public void ProcessRequest(GuiBackRequest zRequest) => SystemInterface.GuiController.ScreenSystem.ReturnToPreviousScreen(0);

    /// <summary>
    /// Ends the game before clearing the camera effect and then the camera intent. It makes no
    /// screen change request of its own, so the caller has to ask for the setup screen separately.
    /// </summary>
    public void ProcessRequest(GUIDebugServerSetupMenuRequest zRequest)
    {
        SystemInterface.PartyGameController.EndGame();
        SystemInterface.CameraController.ChooseCameraEffect(eCameraEffect.NONE);
        SystemInterface.CameraController.SetCameraIntent(eCameraIntent.NONE);
    }

    /// <summary>
    /// Writes the connectivity state directly instead of going through a controller. It needs an
    /// existing StateManager instance; a null one throws here.
    /// </summary>
    public void ProcessRequest(GUIFindGameRequest zRequest) =>
        StateManager.Instance!.WritableConsoleConnectivityState.activeServer = DebugConsoleConnectivityState.GameServer.VORN_SERVER;

    /// <summary>
    /// The name is passed on as typed; this handler does no trimming or length check.
    /// </summary>
    public void ProcessRequest(GUINameInputUpdateRequest zRequest) => SystemInterface.GuiController.Screens.NameEntryScreenController.ChangeName(zRequest.Name);

    public void ProcessRequest(GuiPassPlayStartGameRequest zRequest) => SystemInterface.PassPlayWorker.StartGame();

    /// <summary>
    /// The identifier says which blocking process ends, so it must be the one that process was
    /// started with.
    /// </summary>
    public void ProcessRequest(ClearGuiBlockingAsyncProcessRequest zRequest) => SystemInterface.GuiController.ClearBlockingAsyncProcess(zRequest.Identifier);

    /// <summary>
    /// The compiler picks this overload because GuiOverlayRequest hands itself over as its own
    /// static type. The second handshake is abstract there, so the concrete overlay request chooses
    /// the final handler: GuiCloseOverlayRequest, for example, ends in the overlay processor's
    /// close handler.
    /// </summary>
    public void ProcessRequest(GuiOverlayRequest zRequest) => zRequest.PerformProcessorHandshake(overlayRequestProcessor);

    /// <summary>
    /// Screen changes and the ends of intros and outros take this path, as their classes derive
    /// from GuiScreenRequest.
    /// </summary>
    public void ProcessRequest(GuiScreenRequest zRequest) => zRequest.PerformProcessorHandshake(screenRequestProcessor);

    /// <summary>
    /// From here down, the overloads serve the requests belonging to single screens. They hold no
    /// logic of their own; behaviour is changed in the sub-processor, not here.
    /// </summary>
    public void ProcessRequest(TakePhotoScreenRequest zRequest) => zRequest.PerformProcessorHandshake(takePhotoScreenRequestProcessor);

    public void ProcessRequest(ChooseAnswerScreenRequest zRequest) => zRequest.PerformProcessorHandshake(chooseAnswerScreenRequestProcessor);

    public void ProcessRequest(PartyContinueScreenRequest zRequest) => zRequest.PerformProcessorHandshake(partyContinueScreenRequestProcessor);

    public void ProcessRequest(PassPlayFinishedDrawingScreenRequest zRequest) => zRequest.PerformProcessorHandshake(passPlayFinishedDrawingScreenRequestProcessor);

    public void ProcessRequest(PassPlayTakePhotoScreenRequest zRequest) => zRequest.PerformProcessorHandshake(passPlayTakePhotoScreenRequestProcessor);

    public void ProcessRequest(PassPlayPassScreenRequest zRequest) => zRequest.PerformProcessorHandshake(passPlayPassScreenRequestProcessor);

    public void ProcessRequest(PartyUgcPickerScreenRequest zRequest) => zRequest.PerformProcessorHandshake(partyUgcPickerScreenRequestProcessor);

    public void ProcessRequest(ProfilePortraitPhotoScreenRequest zRequest) => zRequest.PerformProcessorHandshake(profilePortraitPhotoScreenRequestProcessor);

    public void ProcessRequest(ManualIpEntryScreenRequest zRequest) => zRequest.PerformProcessorHandshake(manualIpEntryScreenRequestProcessor);

    public void ProcessRequest(ConnectionHelpScreenRequest zRequest) => zRequest.PerformProcessorHandshake(connectionHelpScreenRequestProcessor);
}
