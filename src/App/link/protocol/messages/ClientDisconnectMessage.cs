/*
 * Signals departure by its type name alone, with no fields to check.
 */
namespace Brindlecut.Link;

/// <summary>This phone is leaving.</summary>
public class ClientDisconnectMessage : JSONMessage
{
    public ClientDisconnectMessage()
        : base(nameof(ClientDisconnectMessage))
    {
    }

    public override bool GetIsValid() => true;
}
