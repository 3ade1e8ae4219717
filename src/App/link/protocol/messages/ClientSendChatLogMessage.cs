/*
 * Carries an outgoing chat line with its player and tick time; no field is required for validity.
 */
namespace Brindlecut.Link;

/// <summary>A chat line from this phone.</summary>
public class ClientSendChatLogMessage : JSONMessage
{
    public int PlayerId = -1;
    public string? Message;
    public long TickTimestamp;

    public ClientSendChatLogMessage()
        : base(nameof(ClientSendChatLogMessage))
    {
    }

    public override bool GetIsValid() => true;
}
