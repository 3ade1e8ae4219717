namespace Brindlecut.Gui;

/// <summary>Base of the animation events of overlays; it names the overlay.</summary>
public abstract class GuiOverlayAnimationEventArgs : GuiInputEventArgs
{
    protected GuiOverlayAnimationEventArgs(eGuiOverlayType zOverlayType)
    {
        OverlayType = zOverlayType;
    }

    public eGuiOverlayType OverlayType { get; }

    public sealed override void PerformInputHandlerHandshake(GuiInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(GuiOverlayInputHandler zInputHandler);
}
