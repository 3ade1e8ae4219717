namespace Brindlecut.Shell;

/// <summary>Base of the events of the start-up screen.</summary>
public abstract class StartupScreenEventArgs : GuiScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(StartupScreenInputHandler zInputHandler);
}
