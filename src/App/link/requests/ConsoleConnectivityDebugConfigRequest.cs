/*
 * Carries a debug configuration to the processor, which passes it to ChangeDebugConfiguration on
 * the worker selected when the request is processed.
 */
namespace Brindlecut.Link;

/// <summary>Makes a new simulated console from a configuration.</summary>
public sealed class ConsoleConnectivityDebugConfigRequest(DebugConsoleConnectivityConfig zDebugConfig) : ConsoleConnectivityRequest
{
    public DebugConsoleConnectivityConfig DebugConfig { get; } = zDebugConfig;

    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
