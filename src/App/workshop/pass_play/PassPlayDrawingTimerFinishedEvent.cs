namespace Brindlecut.Workshop;

/// <summary>The drawing turn's timer has run out.</summary>
public sealed class PassPlayDrawingTimerFinishedEvent : PassPlayEvent
{
    public override void PerformInputHandlerHandshake(PassPlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
