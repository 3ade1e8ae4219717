namespace Brindlecut.Gui;

/// <summary>The GUI's area processor: it hands each request family to its sub-processor.</summary>
public class GUIRequestProcessor : RequestProcessor
{
    private readonly GuiOverlayRequestProcessor overlayRequestProcessor = new();
    private readonly GuiScreenRequestProcessor screenRequestProcessor = new();

    public override void SetSystemInterfaceReference(IRequestProcessorControllerProvider zSystemInterface)
    {
        base.SetSystemInterfaceReference(zSystemInterface);
        overlayRequestProcessor.SetSystemInterfaceReference(zSystemInterface);
        screenRequestProcessor.SetSystemInterfaceReference(zSystemInterface);
    }

    public void ProcessRequest(GuiOverlayRequest zRequest) => zRequest.PerformProcessorHandshake(overlayRequestProcessor);

    public void ProcessRequest(GuiScreenRequest zRequest) => zRequest.PerformProcessorHandshake(screenRequestProcessor);
}
