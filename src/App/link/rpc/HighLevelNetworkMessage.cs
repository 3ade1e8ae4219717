namespace Brindlecut.Link;

/// <summary>
/// A message of the engine's high-level networking. This engine has no such networking, so the
/// messages write and read themselves with the standard binary writer and reader.
/// </summary>
public abstract class HighLevelNetworkMessage
{
    public abstract void Serialize(BinaryWriter writer);

    public abstract void Deserialize(BinaryReader reader);
}
