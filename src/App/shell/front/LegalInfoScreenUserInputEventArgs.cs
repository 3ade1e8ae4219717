namespace Brindlecut.Shell;

/// <summary>Base of the events of the legal information screen.</summary>
public abstract class LegalInfoScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(LegalInfoScreenInputHandler zInputHandler);
}
