namespace Brindlecut.Workshop;

/// <summary>Records when the party creation picker was opened, so that later changes show as new.</summary>
public sealed class RecordUgcPickerOpenedRequest(DateTime zDateTime) : UGCRequest
{
    public DateTime DateTime { get; } = zDateTime;

    public override void PerformProcessorHandshake(UGCRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
