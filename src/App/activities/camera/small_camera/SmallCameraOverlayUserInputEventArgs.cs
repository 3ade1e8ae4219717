namespace Brindlecut.Activities;

/// <summary>Base of the events of the small camera overlay.</summary>
public abstract class SmallCameraOverlayUserInputEventArgs : GuiOverlayUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(SmallCameraOverlayInputHandler zInputHandler);
}
