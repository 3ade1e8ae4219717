namespace Brindlecut.Workshop;

/// <summary>Base of the events of the pass-and-play finished-drawing screen.</summary>
public abstract class PassPlayFinishedDrawingScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(PassPlayFinishedDrawingScreenInputHandler zInputHandler);
}
