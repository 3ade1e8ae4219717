namespace Brindlecut.Shell;

/// <summary>Opens the flick hint when a card rests and closes it when a flick starts; an open hint keeps its construction.</summary>
public class SlideToConfirmOverlayInputHandler : InputHandler
{
    public void HandleEvent(FlickStartedEventArgs zEvent) => SystemInterface.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.SLIDE_TO_CONFIRM));

    public void HandleEvent(FlickStoppedEventArgs zEvent) =>
        SystemInterface.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.SLIDE_TO_CONFIRM, new SlideToConfirmOverlayInitialConfiguration(zEvent.Construction)));
}
