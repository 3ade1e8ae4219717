namespace Brindlecut.Workshop;

/// <summary>Base of the events of the pass-and-play pass screen.</summary>
public abstract class PassPlayPassScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(PassPlayPassScreenInputHandler zInputHandler);
}
