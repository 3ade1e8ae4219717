/*
 * Asks for the holding screen that has no text; the flag it carries tells the handler whether to
 * offer the portrait photo controls.
 */
namespace Brindlecut.Link;

/// <summary>Show the blank holding screen.</summary>
public class BlankHoldingScreenDirectCommandEventArgs : DirectCommandEventArgs
{
    public BlankHoldingScreenDirectCommandEventArgs(bool zShowPortraitPhotoControls)
    {
        ShowPortraitPhotoControls = zShowPortraitPhotoControls;
    }

    public bool ShowPortraitPhotoControls { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
