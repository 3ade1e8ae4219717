namespace Brindlecut.Core;

/// <summary>Asks for the app to end.</summary>
public sealed class QuitAppEvent : AppEvent
{
    public override void PerformHandlerHandshake(AppInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
