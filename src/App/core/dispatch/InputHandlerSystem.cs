/*
 * Routes each input event to the handler of its area. An event's first handshake calls HandleEvent
 * here, the compiler picks the overload from the static type of the area base, and that overload
 * sends the event back with the area's handler so that the concrete event can choose its method.
 * The provider must be set before the first event, since handlers issue their requests through it.
 * A new area needs a handler field, a line in SetSystemInterfaceReference and an overload.
 */
namespace Brindlecut.Core;

/// <summary>
/// The input handler tree: the twelve top-level handlers, made once in this order. Each overload
/// takes one area's events and calls the area's second handshake with that area's handler.
/// </summary>
public sealed class InputHandlerSystem
{
    /// <summary>
    /// One instance per area, kept as long as this object, so whatever a handler remembers lasts
    /// from one event to the next.
    /// </summary>
    private readonly GuiInputHandler guiInputHandler = new();
    private readonly ConsoleConnectivityInputHandler consoleConnectivityInputHandler = new();
    private readonly AppInputHandler appInputHandler = new();
    private readonly CameraRollInputHandler cameraRollInputHandler = new();
    private readonly TickInputHandler tickInputHandler = new();
    private readonly SocialShareInputHandler socialShareInputHandler = new();
    private readonly ChatLogInputHandler chatLogInputHandler = new();
    private readonly PassPlayInputHandler passPlayInputHandler = new();
    private readonly TutorialInputHandler tutorialInputHandler = new();
    private readonly PartyGameConnectionInputHandler partyGameConnectionInputHandler = new();
    private readonly PermissionsInputHandler permissionsInputHandler = new();
    private readonly WifiConnectivityInputHandler wifiConnectivityInputHandler = new();

    /// <summary>
    /// Passes the provider to every top-level handler; a composite one hands it on to its children.
    /// A handler left out here would still receive events but throw when it first uses
    /// SystemInterface.
    /// </summary>
    public void SetSystemInterfaceReference(IInputHandlerEventProcessorProvider zSystemInterface)
    {
        guiInputHandler.SetSystemInterfaceReference(zSystemInterface);
        consoleConnectivityInputHandler.SetSystemInterfaceReference(zSystemInterface);
        appInputHandler.SetSystemInterfaceReference(zSystemInterface);
        cameraRollInputHandler.SetSystemInterfaceReference(zSystemInterface);
        tickInputHandler.SetSystemInterfaceReference(zSystemInterface);
        socialShareInputHandler.SetSystemInterfaceReference(zSystemInterface);
        chatLogInputHandler.SetSystemInterfaceReference(zSystemInterface);
        passPlayInputHandler.SetSystemInterfaceReference(zSystemInterface);
        tutorialInputHandler.SetSystemInterfaceReference(zSystemInterface);
        partyGameConnectionInputHandler.SetSystemInterfaceReference(zSystemInterface);
        permissionsInputHandler.SetSystemInterfaceReference(zSystemInterface);
        wifiConnectivityInputHandler.SetSystemInterfaceReference(zSystemInterface);
    }

    /// <summary>
    /// The overload adds no logic: it only supplies the handler, and the event decides what is
    /// called on it. An exception from the handler passes straight through to HandleReceivedEvent.
    /// </summary>
    public void HandleEvent(GuiInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(guiInputHandler);

    public void HandleEvent(ConsoleConnectivityEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(consoleConnectivityInputHandler);

    /// <summary>
    /// The second handshake of app events is called PerformHandlerHandshake, unlike that of the
    /// other areas.
    /// </summary>
    public void HandleEvent(AppEvent zEvent) => zEvent.PerformHandlerHandshake(appInputHandler);

    public void HandleEvent(CameraRollEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(cameraRollInputHandler);

    public void HandleEvent(SocialShareEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(socialShareInputHandler);

    public void HandleEvent(TickEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(tickInputHandler);

    public void HandleEvent(ChatLogEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(chatLogInputHandler);

    public void HandleEvent(PassPlayEvent zEvent) => zEvent.PerformInputHandlerHandshake(passPlayInputHandler);

    public void HandleEvent(TutorialInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(tutorialInputHandler);

    public void HandleEvent(PartyGameConnectionEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(partyGameConnectionInputHandler);

    public void HandleEvent(PermissionsEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(permissionsInputHandler);

    /// <summary>
    /// This area's event base is named for the overlay, while its handler and worker are named for
    /// connectivity alone.
    /// </summary>
    public void HandleEvent(WifiConnectivityOverlayEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(wifiConnectivityInputHandler);
}
