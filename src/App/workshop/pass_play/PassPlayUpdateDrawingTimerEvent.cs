namespace Brindlecut.Workshop;

/// <summary>The time left in the drawing turn.</summary>
public sealed class PassPlayUpdateDrawingTimerEvent(float zDrawingTimer) : PassPlayEvent
{
    public float DrawingTimer { get; } = zDrawingTimer;

    public override void PerformInputHandlerHandshake(PassPlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
