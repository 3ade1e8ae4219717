namespace Brindlecut.Link;

/// <summary>Asks the console for a player id.</summary>
public class ClientRequestPlayerIDMessage : JSONMessage
{
    public string UID = "";

    public ClientRequestPlayerIDMessage()
        : base(nameof(ClientRequestPlayerIDMessage))
    {
    }

    public override bool GetIsValid() => true;
}
