namespace Brindlecut.Workshop;

/// <summary>The requests of the pass-and-play photo screen.</summary>
public class PassPlayTakePhotoScreenRequestProcessor : RequestProcessor
{
    public void ProcessRequest(PassPlayTakePhotoChangeFlowStateRequest zRequest) =>
        SystemInterface.GuiController.Screens.PassPlayTakePhotoScreenController.ChangeFlowState(zRequest.FlowState);
}
