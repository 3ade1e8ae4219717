namespace Brindlecut.Link;

/// <summary>Announces an image from the console; the bytes travel under TransferID.</summary>
public class ImageResourceContentTransferMessage : JSONMessage
{
    public int TransferID = -1;
    public string ImageGUID = "";
    public bool Acknowledge = true;

    public ImageResourceContentTransferMessage()
        : base(nameof(ImageResourceContentTransferMessage))
    {
    }

    public override bool GetIsValid() => TransferID > 0 && !string.IsNullOrEmpty(ImageGUID);

    public override void Deserialise(Dictionary<string, object?> zDictionary)
    {
        ArgumentNullException.ThrowIfNull(zDictionary);
        // A null text fails the rule, as it does through the typed reader.
        (TransferID, ImageGUID, Acknowledge) =
            (StateJSONConvertor.GetInt(zDictionary, nameof(TransferID)),
             StateJSONConvertor.GetObject<string>(zDictionary, nameof(ImageGUID))!,
             StateJSONConvertor.GetObject<bool>(zDictionary, nameof(Acknowledge)));
    }
}
