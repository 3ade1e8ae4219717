namespace Brindlecut.Workshop;

/// <summary>Base of the events of the pass-and-play photo screen.</summary>
public abstract class PassPlayTakePhotoScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(PassPlayTakePhotoScreenInputHandler zInputHandler);
}
