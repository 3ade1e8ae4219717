namespace Brindlecut.Workshop;

/// <summary>The drawing turn's time is up.</summary>
public sealed class PassPlayStopDrawingEvent : PassPlayEvent
{
    public override void PerformInputHandlerHandshake(PassPlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
