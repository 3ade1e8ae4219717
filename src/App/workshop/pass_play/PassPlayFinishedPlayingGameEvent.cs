namespace Brindlecut.Workshop;

/// <summary>The game is over: finished or quit.</summary>
public sealed class PassPlayFinishedPlayingGameEvent : PassPlayEvent
{
    public override void PerformInputHandlerHandshake(PassPlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
