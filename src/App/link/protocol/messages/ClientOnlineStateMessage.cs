/*
 * Carries one flag, false until set, and is valid with either value.
 */
namespace Brindlecut.Link;

/// <summary>Whether the console is online.</summary>
public class ClientOnlineStateMessage : JSONMessage
{
    public bool IsOnline;

    public ClientOnlineStateMessage()
        : base(nameof(ClientOnlineStateMessage))
    {
    }

    public override bool GetIsValid() => true;
}
