/*
 * Completes the double dispatch of GUI events: an event calls HandleEvent with itself, the
 * overload for its family is chosen, and the event is called back with the handler that family
 * belongs to. The handlers are created with this object and use the same system interface, which
 * SetSystemInterfaceReference must hand to them before events are sent. A new family needs an
 * overload here, and a new handler also needs a line in that method.
 */
namespace Brindlecut.Gui;

/// <summary>The GUI branch of the input handlers: each event family goes to the handler that owns it.</summary>
public class GuiInputHandler : InputHandler
{
    private readonly PartyGameInputHandler partyGameInputHandler = new();
    private readonly PartyGameProfileFlowInputHandler partyGameProfileFlowInputHandler = new();
    private readonly DebugServerInputHandler debugServerInputHandler = new();
    private readonly GuiBackEventInputHandler backInputHandler = new();
    private readonly GuiOverlayInputHandler overlayInputHandler = new();
    private readonly GuiScreenInputHandler screenInputHandler = new();
    private readonly SoundInputHandler soundInputHandler = new();

    public override void SetSystemInterfaceReference(IInputHandlerEventProcessorProvider zSystemInterface)
    {
        // The base call serves this object alone; a handler left out below would get no reference
        // from here.
        base.SetSystemInterfaceReference(zSystemInterface);
        partyGameInputHandler.SetSystemInterfaceReference(zSystemInterface);
        partyGameProfileFlowInputHandler.SetSystemInterfaceReference(zSystemInterface);
        debugServerInputHandler.SetSystemInterfaceReference(zSystemInterface);
        backInputHandler.SetSystemInterfaceReference(zSystemInterface);
        overlayInputHandler.SetSystemInterfaceReference(zSystemInterface);
        screenInputHandler.SetSystemInterfaceReference(zSystemInterface);
        soundInputHandler.SetSystemInterfaceReference(zSystemInterface);
    }

    public void HandleEvent(PartyGameInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(partyGameInputHandler);

    public void HandleEvent(DebugServerUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(debugServerInputHandler);

    /// <summary>
    /// BackEventArgs seals the step that leads here; its other overload then reaches the handler's
    /// method for the concrete back event.
    /// </summary>
    public void HandleEvent(BackEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(backInputHandler);

    public void HandleEvent(GuiOverlayUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(overlayInputHandler);

    /// <summary>
    /// Animation events of overlays go to the same handler as their user events, so one object sees
    /// both.
    /// </summary>
    public void HandleEvent(GuiOverlayAnimationEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(overlayInputHandler);

    public void HandleEvent(GuiScreenUserInputEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(screenInputHandler);

    public void HandleEvent(GuiScreenAnimationEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(screenInputHandler);

    public void HandleEvent(PartyGameProfileFlowEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(partyGameProfileFlowInputHandler);

    public void HandleEvent(SoundEventArgs zEvent) => zEvent.PerformInputHandlerHandshake(soundInputHandler);
}
