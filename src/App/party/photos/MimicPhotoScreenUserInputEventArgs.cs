namespace Brindlecut.Party;

/// <summary>Base of the events of the mimic photo screen.</summary>
public abstract class MimicPhotoScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(MimicPhotoScreenInputHandler zInputHandler);
}
