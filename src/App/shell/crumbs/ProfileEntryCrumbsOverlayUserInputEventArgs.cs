namespace Brindlecut.Shell;

/// <summary>Base of the events of the profile crumbs overlay.</summary>
public abstract class ProfileEntryCrumbsOverlayUserInputEventArgs : GuiOverlayUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(ProfileEntryCrumbsOverlayInputHandler zInputHandler);
}
