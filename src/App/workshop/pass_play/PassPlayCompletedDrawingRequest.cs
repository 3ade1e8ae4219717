namespace Brindlecut.Workshop;

/// <summary>Keeps the final picture as a completed drawing creation.</summary>
public sealed class PassPlayCompletedDrawingRequest(string zUgcId) : PassPlayRequest
{
    public string UgcId { get; } = zUgcId;

    public override void PerformProcessorHandshake(PassPlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
