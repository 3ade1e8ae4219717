/*
 * Names the canvas by GUID only, so the handler has to look up the canvas itself from that string.
 */
namespace Brindlecut.Link;

/// <summary>Start a drawing on a canvas.</summary>
public class DrawingGenericDirectCommandEventArgs : DirectCommandEventArgs
{
    public DrawingGenericDirectCommandEventArgs(string zCanvasGUID)
    {
        CanvasGUID = zCanvasGUID;
    }

    public string CanvasGUID { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
