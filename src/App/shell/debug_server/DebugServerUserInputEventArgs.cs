namespace Brindlecut.Shell;

/// <summary>Base of the GUI events of the simulated console setup.</summary>
public abstract class DebugServerUserInputEventArgs : GuiUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(DebugServerInputHandler zInputHandler);
}
