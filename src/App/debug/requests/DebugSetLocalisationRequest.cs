namespace Brindlecut.Debug;

/// <summary>Forces the locale (a language and region text).</summary>
public sealed class DebugSetLocalisationRequest(string zLanguageAndRegion) : DebugRequest
{
    public string LanguageAndRegion { get; } = zLanguageAndRegion;

    public override void PerformProcessorHandshake(DebugRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
