/*
 * Has the completed creation looked up by id, then handed with the rectangle to the share worker
 * while the GUI is blocked.
 */
namespace Brindlecut.Workshop;

/// <summary>Shares a completed creation.</summary>
public sealed class ShareCompleteUgcCreationRequest(string zUgcCreationId, Rect zPopoverScreenRect) : UGCRequest
{
    public string UgcCreationId { get; } = zUgcCreationId;

    public Rect PopoverScreenRect { get; } = zPopoverScreenRect;

    public override void PerformProcessorHandshake(UGCRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
