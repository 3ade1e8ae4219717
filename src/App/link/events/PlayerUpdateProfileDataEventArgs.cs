/*
 * Carries three profile strings to the input handler's HandleEvent through the handshake.
 */
namespace Brindlecut.Link;

/// <summary>The profile the console kept for this phone's returning player.</summary>
public class PlayerUpdateProfileDataEventArgs : ConsoleConnectivityEventArgs
{
    /// <summary>
    /// The card id comes before the portrait id here, the reverse of the property order below; both
    /// are strings, so a swap compiles.
    /// </summary>
    public PlayerUpdateProfileDataEventArgs(string zPlayerName, string zCardId, string zPortraitId)
    {
        PlayerName = zPlayerName;
        CardId = zCardId;
        PortraitId = zPortraitId;
    }

    public string PlayerName { get; }
    public string PortraitId { get; }
    public string CardId { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
