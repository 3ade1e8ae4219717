namespace Brindlecut.Link;

/// <summary>Announces a player's portrait thumbnail; the bytes travel under TransferID.</summary>
public class PortraitThumbnailContentTransferMessage : JSONMessage
{
    public int TransferID = -1;
    public string ClientUID = "";

    public PortraitThumbnailContentTransferMessage()
        : base(nameof(PortraitThumbnailContentTransferMessage))
    {
    }

    public override bool GetIsValid() => TransferID > 0 && !string.IsNullOrEmpty(ClientUID);

    public override void Deserialise(Dictionary<string, object?> zDictionary)
    {
        ArgumentNullException.ThrowIfNull(zDictionary);
        // A null text fails the rule, as it does through the typed reader.
        (TransferID, ClientUID) =
            (StateJSONConvertor.GetInt(zDictionary, nameof(TransferID)),
             StateJSONConvertor.GetObject<string>(zDictionary, nameof(ClientUID))!);
    }
}
