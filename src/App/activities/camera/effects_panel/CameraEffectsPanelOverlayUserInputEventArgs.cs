namespace Brindlecut.Activities;

/// <summary>Base of the events of the camera effects panel.</summary>
public abstract class CameraEffectsPanelOverlayUserInputEventArgs : GuiOverlayUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(CameraEffectsPanelOverlayInputHandler zInputHandler);
}
