namespace Brindlecut.Core;

/// <summary>The phone put the app in the background.</summary>
public sealed class PauseAppEvent : AppEvent
{
    public override void PerformHandlerHandshake(AppInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
