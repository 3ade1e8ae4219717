namespace Brindlecut.Shell;

/// <summary>An event of the initial intro screen; the screen router hands it straight to its handler.</summary>
public class InitialIntroScreenEventArgs : GuiScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(GuiScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
