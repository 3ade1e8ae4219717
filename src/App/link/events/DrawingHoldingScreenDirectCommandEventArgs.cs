/*
 * Combines the text to show while waiting, the index of the player being waited for and the
 * portrait photo switch; the values are stored as given, with no range check on the index.
 */
namespace Brindlecut.Link;

/// <summary>Another player is taking a photo.</summary>
public class DrawingHoldingScreenDirectCommandEventArgs : DirectCommandEventArgs
{
    public DrawingHoldingScreenDirectCommandEventArgs(string zHoldingScreenText, int zOtherPlayerIndex, bool zShowPortraitPhotoControls)
    {
        HoldingScreenText = zHoldingScreenText;
        OtherPlayerIndex = zOtherPlayerIndex;
        ShowPortraitPhotoControls = zShowPortraitPhotoControls;
    }

    public string HoldingScreenText { get; }
    public int OtherPlayerIndex { get; }
    public bool ShowPortraitPhotoControls { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
