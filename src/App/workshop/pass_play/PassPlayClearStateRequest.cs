namespace Brindlecut.Workshop;

/// <summary>Clears the finished game before a new one replaces it.</summary>
public sealed class PassPlayClearStateRequest : PassPlayRequest
{
    public override void PerformProcessorHandshake(PassPlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
