/*
 * Refers to the background by id and carries no pixels, so whoever handles the event has to look
 * the image up by that id.
 */
namespace Brindlecut.Link;

/// <summary>Use an image as the drawing's background.</summary>
public class UseImageResourceAsDrawingBackgroundEventArgs : ConsoleConnectivityEventArgs
{
    public UseImageResourceAsDrawingBackgroundEventArgs(string zImageGUID)
    {
        ImageGUID = zImageGUID;
    }

    public string ImageGUID { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
