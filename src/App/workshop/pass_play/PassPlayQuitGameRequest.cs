/*
 * Carries no data; the processor answers it by calling QuitGame on the worker.
 */
namespace Brindlecut.Workshop;

/// <summary>Quits the pass-and-play game.</summary>
public sealed class PassPlayQuitGameRequest : PassPlayRequest
{
    public override void PerformProcessorHandshake(PassPlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
