/*
 * Carries a description string along with the photo command; the handshake passes both to the
 * input handler's HandleEvent as one object.
 */
namespace Brindlecut.Link;

/// <summary>Take a photo of the drawing canvas.</summary>
public class TakeDrawingCanvasPhotoDirectCommandEventArgs : DirectCommandEventArgs
{
    public TakeDrawingCanvasPhotoDirectCommandEventArgs(string zDescription)
    {
        Description = zDescription;
    }

    public string Description { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
