namespace Brindlecut.Core;

/// <summary>Runs the controllers' steps after an app state was installed.</summary>
public sealed class PostLoadAppRequest(bool zIsInPartyGame) : AppRequest
{
    public bool IsInPartyGame { get; } = zIsInPartyGame;

    public override void PerformProcessorHandshake(AppRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
