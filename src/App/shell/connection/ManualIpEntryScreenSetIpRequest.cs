namespace Brindlecut.Shell;

/// <summary>The address on the manual address screen.</summary>
public sealed class ManualIpEntryScreenSetIpRequest(string zIp) : ManualIpEntryScreenRequest
{
    public string Ip { get; set; } = zIp;

    public override void PerformProcessorHandshake(ManualIpEntryScreenRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
