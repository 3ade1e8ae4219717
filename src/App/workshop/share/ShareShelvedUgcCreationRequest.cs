/*
 * Names the shelved creation by type alone, which is enough because the shelf has one place for
 * each of the two types.
 */
namespace Brindlecut.Workshop;

/// <summary>Shares the shelved creation of the type.</summary>
public sealed class ShareShelvedUgcCreationRequest(eUgcChallengeType zType, Rect zPopoverScreenRect) : UGCRequest
{
    public eUgcChallengeType Type { get; } = zType;

    public Rect PopoverScreenRect { get; } = zPopoverScreenRect;

    public override void PerformProcessorHandshake(UGCRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
