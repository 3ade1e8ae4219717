namespace Brindlecut.Party;

/// <summary>Base of the events of the quick-draw photo screen.</summary>
public abstract class QuickDrawPhotoScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(QuickDrawPhotoScreenInputHandler zInputHandler);
}
