namespace Brindlecut.Core;

/// <summary>Loads the content store and reports the client start.</summary>
public sealed class StartAppRequest(eGuiScreenType zInitialScreenType) : AppRequest
{
    public eGuiScreenType InitialScreenType { get; } = zInitialScreenType;

    public override void PerformProcessorHandshake(AppRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
