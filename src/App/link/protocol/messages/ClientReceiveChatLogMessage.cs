/*
 * Carries a received chat line with its sender's ids and display name; nothing is required, so
 * readers must allow for a null Message.
 */
namespace Brindlecut.Link;

/// <summary>A chat line from the console.</summary>
public class ClientReceiveChatLogMessage : JSONMessage
{
    public int PlayerId = -1;
    public string? Message;
    public long TickTimestamp;
    public string? NIMBLID;
    public string ClientUID = "";
    public string DisplayName = "";
    public int SlotID = -1;

    public ClientReceiveChatLogMessage()
        : base(nameof(ClientReceiveChatLogMessage))
    {
    }

    public override bool GetIsValid() => true;
}
