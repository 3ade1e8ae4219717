/*
 * Builds, recognises and reads acknowledgement datagrams. MakeAck fills the instance's Buffer
 * through Write, replacing what it held; on arrival GetIsAckData has to pass before ReadAck, which
 * checks nothing itself. Write and ReadAck must keep the same offsets and little-endian order.
 */
using System.Buffers.Binary;

namespace Brindlecut.Link;

/// <summary>
/// One acknowledgement datagram: tag, transfer id and four 64-bit bitmaps of the parts the
/// receiving end still lacks (a set bit is a missing part).
/// </summary>
public sealed class UDPAcknowledgement
{
    public static readonly byte[] UDPAckIdentifier = [0x8A, 0x33];

    /// <summary>
    /// Tag 2, transfer id 4 and four bitmaps of 8 give 38 bytes. The tag has to be declared first,
    /// because static initialisers run in textual order and its length is read here.
    /// </summary>
    public static readonly int DataSize = UDPAckIdentifier.Length + 36;

    /// <summary>Where the transfer id sits, after the tag.</summary>
    public const int TransferIDOffset = 2;

    public byte[] Buffer { get; } = new byte[DataSize];

    public void MakeAck(int transferID, ulong parts0_63, ulong parts64_127, ulong parts128_191, ulong parts192_255) =>
        Write(Buffer, transferID, parts0_63, parts64_127, parts128_191, parts192_255);

    public static void Write(byte[] buffer, int transferID, ulong parts0_63, ulong parts64_127, ulong parts128_191, ulong parts192_255)
    {
        var span = buffer.AsSpan();
        span[0] = UDPAckIdentifier[0];
        span[1] = UDPAckIdentifier[1];
        BinaryPrimitives.WriteInt32LittleEndian(span[TransferIDOffset..], transferID);
        BinaryPrimitives.WriteUInt64LittleEndian(span[6..], parts0_63);
        BinaryPrimitives.WriteUInt64LittleEndian(span[14..], parts64_127);
        BinaryPrimitives.WriteUInt64LittleEndian(span[22..], parts128_191);
        BinaryPrimitives.WriteUInt64LittleEndian(span[30..], parts192_255);
    }

    /// <summary>
    /// The size is compared first, so an empty or short datagram never has its tag read. It is
    /// passed separately because a receive buffer can be longer than the datagram in it.
    /// </summary>
    public static bool GetIsAckData(byte[] buffer, int dataSize) =>
        dataSize == DataSize && buffer[0] == UDPAckIdentifier[0] && buffer[1] == UDPAckIdentifier[1];

    public static void ReadAck(byte[] buffer, out int transferID, out ulong parts0_63, out ulong parts64_127, out ulong parts128_191, out ulong parts192_255)
    {
        var span = buffer.AsSpan();
        transferID = BinaryPrimitives.ReadInt32LittleEndian(span[TransferIDOffset..]);
        parts0_63 = BinaryPrimitives.ReadUInt64LittleEndian(span[6..]);
        parts64_127 = BinaryPrimitives.ReadUInt64LittleEndian(span[14..]);
        parts128_191 = BinaryPrimitives.ReadUInt64LittleEndian(span[22..]);
        parts192_255 = BinaryPrimitives.ReadUInt64LittleEndian(span[30..]);
    }
}
