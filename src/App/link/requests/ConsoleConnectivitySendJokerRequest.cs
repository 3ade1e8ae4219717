/*
 * Carries no data of its own; the processor reads the joker flags from the party game state when
 * handling it.
 */
namespace Brindlecut.Link;

/// <summary>Spends and sends the joker choice.</summary>
public sealed class ConsoleConnectivitySendJokerRequest : ConsoleConnectivityDirectCommandRequest
{
    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
