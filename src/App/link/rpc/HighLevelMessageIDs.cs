namespace Brindlecut.Link;

/// <summary>The message type numbers of the high-level network messages.</summary>
public static class HighLevelMessageIDs
{
    public const short s_HighLevelJSONMessageID = 1035;
    public const short s_HighLevelByteMessageID = 1036;
}
