namespace Brindlecut.Party;

/// <summary>Base of the events of the profile portrait screen.</summary>
public abstract class ProfilePortraitPhotoScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(ProfilePortraitPhotoScreenInputHandler zInputHandler);
}
