namespace Brindlecut.ChatSound;

/// <summary>Base of the GUI events of the sound cues.</summary>
public abstract class SoundEventArgs : GuiUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(SoundInputHandler zInputHandler);
}
