namespace Brindlecut.Link;

/// <summary>Announces a drawn creation; the bytes travel under TransferID.</summary>
public class ClientImageUGCContentMessage : ClientUGCContentMessage
{
    public string imageId = "invalidImageId";
    public int TransferID = -1;

    public ClientImageUGCContentMessage()
        : base(nameof(ClientImageUGCContentMessage))
    {
    }

    public override bool GetIsValid() => true;
}
