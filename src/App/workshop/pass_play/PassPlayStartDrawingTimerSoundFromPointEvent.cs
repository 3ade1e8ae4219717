namespace Brindlecut.Workshop;

/// <summary>The timer sound picks up where the turn stood.</summary>
public sealed class PassPlayStartDrawingTimerSoundFromPointEvent(float zTimeToStartAt) : PassPlayEvent
{
    public float TimeToStartAt { get; } = zTimeToStartAt;

    public override void PerformInputHandlerHandshake(PassPlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
