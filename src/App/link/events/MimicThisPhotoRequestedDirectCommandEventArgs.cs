/*
 * Triggers the sending by its class alone and does not repeat the picture's GUID.
 */
namespace Brindlecut.Link;

/// <summary>Send the mimic photo now.</summary>
public class MimicThisPhotoRequestedDirectCommandEventArgs : DirectCommandEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
