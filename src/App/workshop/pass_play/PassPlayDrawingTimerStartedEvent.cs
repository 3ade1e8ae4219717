namespace Brindlecut.Workshop;

/// <summary>The first step of a drawing turn's timer.</summary>
public sealed class PassPlayDrawingTimerStartedEvent : PassPlayEvent
{
    public override void PerformInputHandlerHandshake(PassPlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
