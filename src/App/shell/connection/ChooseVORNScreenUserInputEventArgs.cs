namespace Brindlecut.Shell;

/// <summary>Base of the events of the choose-console screen.</summary>
public abstract class ChooseVORNScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(ChooseVORNScreenInputHandler zInputHandler);
}
