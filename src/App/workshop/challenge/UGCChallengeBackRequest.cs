namespace Brindlecut.Workshop;

/// <summary>Steps back out of the active creation: cleared or shelved, by its stage.</summary>
public sealed class UGCChallengeBackRequest : UGCRequest
{
    public override void PerformProcessorHandshake(UGCRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
