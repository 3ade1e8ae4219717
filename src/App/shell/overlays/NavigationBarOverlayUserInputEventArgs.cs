namespace Brindlecut.Shell;

/// <summary>Base of the events of the navigation bar.</summary>
public abstract class NavigationBarOverlayUserInputEventArgs : GuiOverlayUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(NavigationBarOverlayInputHandler zInputHandler);
}
