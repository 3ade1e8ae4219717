/*
 * Carries the id of one creation to the processor, which hands it as it stands to SendUGC on the
 * currently selected worker.
 */
namespace Brindlecut.Link;

/// <summary>Sends a creation the console asked for.</summary>
public sealed class ConsoleConnectivitySendUgcCreationDataDirectCommandRequest(string zUgcCreationId) : ConsoleConnectivityDirectCommandRequest
{
    public string UgcCreationId { get; } = zUgcCreationId;

    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
