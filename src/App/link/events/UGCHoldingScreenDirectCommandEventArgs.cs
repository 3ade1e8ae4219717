/*
 * Carries the holding text, the other player's index and a photo-control flag to the input
 * handler's HandleEvent.
 */
namespace Brindlecut.Link;

/// <summary>Another player is choosing a creation.</summary>
public class UGCHoldingScreenDirectCommandEventArgs : DirectCommandEventArgs
{
    public UGCHoldingScreenDirectCommandEventArgs(string zHoldingScreenText, int zOtherPlayerIndex, bool zShowPortraitPhotoControls)
    {
        HoldingScreenText = zHoldingScreenText;
        // Stored unchecked, so a handler that uses it to index a collection has to check the range
        // itself.
        OtherPlayerIndex = zOtherPlayerIndex;
        ShowPortraitPhotoControls = zShowPortraitPhotoControls;
    }

    public string HoldingScreenText { get; }
    public int OtherPlayerIndex { get; }
    public bool ShowPortraitPhotoControls { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
