namespace Brindlecut.Link;

/// <summary>Whether creations may be offered, and if not why.</summary>
public class ClientUGCStateMessage : JSONMessage
{
    public NetworkLibrary.eEnabledUgcState ugcState;

    public ClientUGCStateMessage()
        : base(nameof(ClientUGCStateMessage))
    {
    }

    public override bool GetIsValid() => true;
}
