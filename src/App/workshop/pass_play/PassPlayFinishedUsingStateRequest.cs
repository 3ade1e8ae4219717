/*
 * Issued when the game is over, just before the change to the initial screen.
 */
namespace Brindlecut.Workshop;

/// <summary>Removes the game's state.</summary>
public sealed class PassPlayFinishedUsingStateRequest : PassPlayRequest
{
    public override void PerformProcessorHandshake(PassPlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
