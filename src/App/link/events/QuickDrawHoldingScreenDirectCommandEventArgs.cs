/*
 * Carries the texts, image id and photo-control flag for the holding screen in one read-only
 * event, delivered through the handshake to the input handler's HandleEvent.
 */
namespace Brindlecut.Link;

/// <summary>The quick-draw holding screen.</summary>
public class QuickDrawHoldingScreenDirectCommandEventArgs : DirectCommandEventArgs
{
    /// <summary>
    /// The last four arguments are all strings, so a wrong order compiles and shows up only as
    /// misplaced text.
    /// </summary>
    public QuickDrawHoldingScreenDirectCommandEventArgs(bool zShowPortraitPhotoControls, string zImageGUID, string zHeading, string zDescription, string zPlayerName)
    {
        ShowPortraitPhotoControls = zShowPortraitPhotoControls;
        ImageGUID = zImageGUID;
        Heading = zHeading;
        Description = zDescription;
        PlayerName = zPlayerName;
    }

    public bool ShowPortraitPhotoControls { get; }
    public string ImageGUID { get; }
    public string Heading { get; }
    public string Description { get; }
    public string PlayerName { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
