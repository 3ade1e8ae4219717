/*
 * Sends the player's attention to the TV without any text of its own; the flag tells the handler
 * whether to offer portrait photo controls meanwhile.
 */
namespace Brindlecut.Link;

/// <summary>Look at the TV.</summary>
public class LookAtTVHoldingScreenDirectCommandEventArgs : DirectCommandEventArgs
{
    public LookAtTVHoldingScreenDirectCommandEventArgs(bool zShowPortraitPhotoControls)
    {
        ShowPortraitPhotoControls = zShowPortraitPhotoControls;
    }

    public bool ShowPortraitPhotoControls { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
