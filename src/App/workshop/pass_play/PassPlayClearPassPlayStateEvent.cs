namespace Brindlecut.Workshop;

/// <summary>The finished game is cleared for a new one.</summary>
public sealed class PassPlayClearPassPlayStateEvent : PassPlayEvent
{
    public override void PerformInputHandlerHandshake(PassPlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
