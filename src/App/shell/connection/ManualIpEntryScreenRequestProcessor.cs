namespace Brindlecut.Shell;

/// <summary>The requests of the manual address screen.</summary>
public class ManualIpEntryScreenRequestProcessor : RequestProcessor
{
    public void ProcessRequest(ManualIpEntryScreenSetIpRequest zRequest) =>
        SystemInterface.GuiController.Screens.ManualIpEntryScreenController.SetIp(zRequest.Ip);
}
