/*
 * Carries PAUSED or UNPAUSED to PassPlayRequestProcessor, whose ProcessRequest overload is
 * selected by the concrete type the handshake passes.
 */
namespace Brindlecut.Workshop;

/// <summary>Records the game as paused or running.</summary>
public sealed class PassPlaySetPauseStateRequest(PassPlayState.ePauseState zPauseState) : PassPlayRequest
{
    public PassPlayState.ePauseState PauseState { get; } = zPauseState;

    public override void PerformProcessorHandshake(PassPlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
