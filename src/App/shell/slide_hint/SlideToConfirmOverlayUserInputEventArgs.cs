namespace Brindlecut.Shell;

/// <summary>Base of the events of the slide-to-confirm hint.</summary>
public abstract class SlideToConfirmOverlayUserInputEventArgs : GuiOverlayUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(SlideToConfirmOverlayInputHandler zInputHandler);
}
