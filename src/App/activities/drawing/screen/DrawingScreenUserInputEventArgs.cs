namespace Brindlecut.Activities;

/// <summary>Base of the events of the drawing screen.</summary>
public abstract class DrawingScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(DrawingScreenInputHandler zInputHandler);
}
