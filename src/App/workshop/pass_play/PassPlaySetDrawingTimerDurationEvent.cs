namespace Brindlecut.Workshop;

/// <summary>The length of the new game's drawing turns.</summary>
public sealed class PassPlaySetDrawingTimerDurationEvent(float zDrawingTimerDuration) : PassPlayEvent
{
    public float DrawingTimerDuration { get; } = zDrawingTimerDuration;

    public override void PerformInputHandlerHandshake(PassPlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
