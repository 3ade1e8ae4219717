namespace Brindlecut.Link;

/// <summary>
/// The three 7-byte tags of the join handshake, shared by the phone and the console's stand-ins.
/// Their first two bytes differ from every other datagram kind (part, acknowledgement).
/// </summary>
public static class LinkJoinTags
{
    public const int TagSize = 7;

    /// <summary>"joinZB" and a format byte.</summary>
    public static readonly byte[] Join = [0x6A, 0x6F, 0x69, 0x6E, 0x5A, 0x42, 0x01];

    /// <summary>"jackZB" and a format byte.</summary>
    public static readonly byte[] JoinResponse = [0x6A, 0x61, 0x63, 0x6B, 0x5A, 0x42, 0x01];

    /// <summary>"jnakZB" and a format byte.</summary>
    public static readonly byte[] JoinRefuse = [0x6A, 0x6E, 0x61, 0x6B, 0x5A, 0x42, 0x01];

    public static bool StartsWith(byte[] data, int dataSize, byte[] tag)
    {
        if (dataSize < TagSize)
            return false;
        for (int i = 0; i < TagSize; i++)
        {
            if (data[i] != tag[i])
                return false;
        }
        return true;
    }
}
