namespace Brindlecut.Workshop;

/// <summary>The requests of the pass-and-play pass screen.</summary>
public class PassPlayPassScreenRequestProcessor : RequestProcessor
{
    public void ProcessRequest(PassPlayPassScreenChangeStateRequest zRequest) =>
        SystemInterface.GuiController.Screens.PassPlayPassScreenController.ChangeState(zRequest.State);
}
