/*
 * Carries only the popover rectangle; the processor takes the creation from the pass-and-play
 * state when it handles the request.
 */
namespace Brindlecut.Workshop;

/// <summary>Shares the finished pass-and-play drawing.</summary>
public sealed class SharePassPlayCreationRequest(Rect zPopoverScreenRect) : UGCRequest
{
    public Rect PopoverScreenRect { get; } = zPopoverScreenRect;

    public override void PerformProcessorHandshake(UGCRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
