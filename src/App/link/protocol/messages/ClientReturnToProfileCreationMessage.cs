namespace Brindlecut.Link;

/// <summary>Defined by the protocol; neither sent nor handled.</summary>
public class ClientReturnToProfileCreationMessage : JSONMessage
{
    public ClientReturnToProfileCreationMessage()
        : base(nameof(ClientReturnToProfileCreationMessage))
    {
    }

    public override bool GetIsValid() => true;
}
