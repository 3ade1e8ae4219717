using System.Text;

namespace Brindlecut.Link;

/// <summary>The sending side of the JSON protocol: builds a message, fills it and sends its UTF-8 text.</summary>
public abstract class JSONSend
{
    public abstract void Send(JSONMessage message);

    public abstract void Send(JSONMessage message, eContentImageType contentImageType);

    public void SendMessage<T>(Action<T> prepare) where T : JSONMessage, new()
    {
        var message = new T();
        prepare(message);
        if (message is ImageContentTransferMessage image)
            Send(message, image.ImageDataType);
        else
            Send(message);
    }

    /// <summary>The UTF-8 bytes of a new, filled message, for putting into a batch.</summary>
    public byte[] SerializeMessage<T>(Action<T> prepare) where T : JSONMessage, new()
    {
        var message = new T();
        prepare(message);
        return Serialize(message);
    }

    public byte[] Serialize(JSONMessage message) => Encoding.UTF8.GetBytes(JsonSerialize(message));

    public byte[] Serialize(JSONMessage message, eContentImageType contentImageType) => Serialize(message);

    public string JsonSerialize(JSONMessage message) => JSONConvertor.SerialiseObject(message);
}
