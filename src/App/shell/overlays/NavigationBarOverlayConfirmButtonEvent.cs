namespace Brindlecut.Shell;

/// <summary>The navigation bar's confirm button, on the drawing and text-entry screens of a challenge.</summary>
public sealed class NavigationBarOverlayConfirmButtonEvent : NavigationBarOverlayUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(NavigationBarOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
