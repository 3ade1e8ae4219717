/*
 * Opens profile editing through its own handler overload, with a flag that tells the handler
 * whether to pass over the profile entry step.
 */
namespace Brindlecut.Link;

/// <summary>Edit the player's profile.</summary>
public class EditProfileCreationDirectCommandEventArgs : DirectCommandEventArgs
{
    public EditProfileCreationDirectCommandEventArgs(bool zSkipProfileEntry)
    {
        SkipProfileEntry = zSkipProfileEntry;
    }

    public bool SkipProfileEntry { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
