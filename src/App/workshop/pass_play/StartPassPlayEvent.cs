/*
 * Tells PassPlayInputHandler to start a game; PassPlayWorker.StartGame raises it before the
 * duration event.
 */
namespace Brindlecut.Workshop;

/// <summary>A pass-and-play game starts.</summary>
public sealed class StartPassPlayEvent : PassPlayEvent
{
    public override void PerformInputHandlerHandshake(PassPlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
