namespace Brindlecut.Shell;

/// <summary>Base of the events of the intro slides.</summary>
public abstract class IntroSlidesOverlayUserInputEventArgs : GuiOverlayUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(IntroSlidesOverlayInputHandler zInputHandler);
}
