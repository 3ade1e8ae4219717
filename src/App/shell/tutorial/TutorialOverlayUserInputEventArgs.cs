namespace Brindlecut.Shell;

/// <summary>Base of the events of the tutorial overlay.</summary>
public abstract class TutorialOverlayUserInputEventArgs : GuiOverlayUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(TutorialOverlayInputHandler zInputHandler);
}
