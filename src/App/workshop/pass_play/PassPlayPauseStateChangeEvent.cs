/*
 * Carries the new pause state to PassPlayInputHandler, where the handshake selects the overload
 * for this event type.
 */
namespace Brindlecut.Workshop;

/// <summary>The game was paused or resumed.</summary>
public sealed class PassPlayPauseStateChangeEvent(PassPlayState.ePauseState zPauseState) : PassPlayEvent
{
    public PassPlayState.ePauseState PauseState { get; } = zPauseState;

    public override void PerformInputHandlerHandshake(PassPlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
