/*
 * Takes overlay events and passes them to the handler of the overlay they came from. An event
 * enters through the HandleEvent overload for its own family, and that overload has the event
 * perform its handshake with the matching handler, so no overlay type is looked up or compared.
 * The two finished events go no further and become requests to the system interface.
 * SetSystemInterfaceReference has to run before events arrive, since it hands that interface to
 * the router and its child handlers alike.
 */
namespace Brindlecut.Gui;

/// <summary>The overlay router: each overlay's events go to its handler; the ends of overlay transitions are handled here.</summary>
public class GuiOverlayInputHandler : InputHandler
{
    private readonly SmallCameraOverlayInputHandler smallCameraOverlayInputHandler = new();
    private readonly CameraEffectsPanelOverlayInputHandler cameraEffectsPanelOverlayInputHandler = new();
    private readonly ProfileEntryCrumbsOverlayInputHandler profileEntryCrumbsOveralyInputHandler = new();
    private readonly UnaryPopupOverlayInputHandler unaryPopupOverlayInputHandler = new();
    private readonly BinaryPopupOverlayInputHandler binaryPopupOverlayInputHandler = new();
    private readonly BinaryObjectPopupOverlayInputHandler binaryObjectPopupOverlayInputHandler = new();
    private readonly SlideToConfirmOverlayInputHandler slideToConfirmOverlayInputHandler = new();
    private readonly ChatLogOverlayInputHandler chatLogOverlayInputHandler = new();
    private readonly NavigationBarOverlayInputHandler navigationBarOverlayInputHandler = new();
    private readonly OptionsOverlayInputHandler optionsOverlayInputHandler = new();
    private readonly ConnectionWarningPopupOverlayInputHandler connectionWarningPopupOverlayInputHandler = new();
    private readonly IntroSlidesOverlayInputHandler introSlidesOverlayInputHandler = new();
    private readonly TutorialOverlayInputHandler tutorialOverlayInputHandler = new();
    private readonly DisconnectedPopupOverlayInputHandler disconnectedPopupOverlayInputHandler = new();

    public override void SetSystemInterfaceReference(IInputHandlerEventProcessorProvider zSystemInterface)
    {
        // The router sends requests of its own through SystemInterface, so the base takes the
        // reference as well as the children.
        base.SetSystemInterfaceReference(zSystemInterface);
        // This list repeats the handler fields by hand. A new handler has to be added both as a
        // field and here, or it would receive events without having been given the system
        // interface.
        InputHandler[] handlers =
        [
            smallCameraOverlayInputHandler, cameraEffectsPanelOverlayInputHandler, profileEntryCrumbsOveralyInputHandler, unaryPopupOverlayInputHandler,
            binaryPopupOverlayInputHandler, binaryObjectPopupOverlayInputHandler, slideToConfirmOverlayInputHandler, chatLogOverlayInputHandler,
            navigationBarOverlayInputHandler, optionsOverlayInputHandler, connectionWarningPopupOverlayInputHandler, introSlidesOverlayInputHandler,
            tutorialOverlayInputHandler, disconnectedPopupOverlayInputHandler,
        ];
        foreach (var handler in handlers)
            handler.SetSystemInterfaceReference(zSystemInterface);
    }

    /// <summary>
    /// The overlay type comes from the event, so the request names the overlay that animated,
    /// whichever overlay is showing by then. An intro completes the IN half of the transition.
    /// </summary>
    public void HandleEvent(GuiOverlayFinishedIntroEventArgs zEvent) =>
        SystemInterface.ProcessRequest(new MarkGuiOverlayTransitionCompleteRequest(zEvent.OverlayType, eTransitionType.IN));

    /// <summary>
    /// Counterpart of the intro case: the end of an outro completes the OUT half for the overlay
    /// named in the event.
    /// </summary>
    public void HandleEvent(GuiOverlayFinishedOutroEventArgs zEvent) =>
        SystemInterface.ProcessRequest(new MarkGuiOverlayTransitionCompleteRequest(zEvent.OverlayType, eTransitionType.OUT));

    /// <summary>
    /// The call goes back through the event so that its override can pick what to run on the
    /// handler. The compiler picks this overload from the static type of the argument, so a new
    /// event family needs an overload of its own here.
    /// </summary>
    public void HandleEvent(SmallCameraOverlayUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(smallCameraOverlayInputHandler);

    public void HandleEvent(CameraEffectsPanelOverlayUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(cameraEffectsPanelOverlayInputHandler);

    public void HandleEvent(ProfileEntryCrumbsOverlayUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(profileEntryCrumbsOveralyInputHandler);

    public void HandleEvent(UnaryPopupOverlayUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(unaryPopupOverlayInputHandler);

    public void HandleEvent(BinaryPopupOverlayUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(binaryPopupOverlayInputHandler);

    public void HandleEvent(BinaryObjectPopupOverlayUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(binaryObjectPopupOverlayInputHandler);

    public void HandleEvent(SlideToConfirmOverlayUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(slideToConfirmOverlayInputHandler);

    public void HandleEvent(ChatLogOverlayUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(chatLogOverlayInputHandler);

    public void HandleEvent(NavigationBarOverlayUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(navigationBarOverlayInputHandler);

    public void HandleEvent(OptionsOverlayInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(optionsOverlayInputHandler);

    public void HandleEvent(ConnectionWarningPopupOverlayUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(connectionWarningPopupOverlayInputHandler);

    public void HandleEvent(IntroSlidesOverlayUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(introSlidesOverlayInputHandler);

    public void HandleEvent(TutorialOverlayUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(tutorialOverlayInputHandler);

    public void HandleEvent(DisconnectedPopupUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(disconnectedPopupOverlayInputHandler);
}
