namespace Brindlecut.Link;

/// <summary>One JSON message as a high-level network message: the text as one length-prefixed string.</summary>
public class HighLevelJSONMessage : HighLevelNetworkMessage
{
    public string JSONString = "";

    public override void Serialize(BinaryWriter writer) => writer.Write(JSONString);

    /// <summary>The reader fails at the end of the data rather than trusting a length it was sent.</summary>
    public override void Deserialize(BinaryReader reader) => JSONString = reader.ReadString();
}
