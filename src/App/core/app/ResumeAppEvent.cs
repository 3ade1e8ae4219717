namespace Brindlecut.Core;

/// <summary>The app came back to the foreground.</summary>
public sealed class ResumeAppEvent : AppEvent
{
    public override void PerformHandlerHandshake(AppInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
