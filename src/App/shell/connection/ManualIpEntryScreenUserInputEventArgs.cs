namespace Brindlecut.Shell;

/// <summary>Base of the events of the manual address screen.</summary>
public abstract class ManualIpEntryScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(ManualIpEntryScreenInputHandler zInputHandler);
}
