namespace Brindlecut.Link;

/// <summary>The high-level network message for raw bytes; it carries no fields of its own.</summary>
public class HighLevelByteMessage : HighLevelNetworkMessage
{
    public override void Serialize(BinaryWriter writer)
    {
    }

    public override void Deserialize(BinaryReader reader)
    {
    }
}
