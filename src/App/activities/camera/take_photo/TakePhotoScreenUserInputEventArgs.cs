namespace Brindlecut.Activities;

/// <summary>Base of the events of the take-photo screen.</summary>
public abstract class TakePhotoScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(TakePhotoScreenInputHandler zInputHandler);
}
