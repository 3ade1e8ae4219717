namespace Brindlecut.Workshop;

/// <summary>Shows or hides the challenge screen's information.</summary>
public sealed class UGCChallengeScreenSetShowingInfoRequest(bool zShowInfo) : UGCRequest
{
    public bool ShowInfo { get; } = zShowInfo;

    public override void PerformProcessorHandshake(UGCRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
