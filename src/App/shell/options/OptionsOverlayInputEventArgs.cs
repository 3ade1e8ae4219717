namespace Brindlecut.Shell;

/// <summary>Base of the events of the options overlay.</summary>
public abstract class OptionsOverlayInputEventArgs : GuiOverlayUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(OptionsOverlayInputHandler zInputHandler);
}
