/*
 * Builds and parses the byte layouts exchanged with the phone: parts, acknowledgements, network
 * messages, batches and join answers. The class keeps no state between calls, and writers and
 * readers share the same tags and little-endian integer fields. ReadPart and ReadAck take the tag
 * and size for granted, so IsPart or IsAck has to pass first. ReadNetworkMessage and ReadBatch do
 * their own check and return null for other data.
 */
using System.Buffers.Binary;

namespace Brindlecut.Host.Wire;

/// <summary>
/// The console's side of the wire formats, written from the formats themselves rather than from
/// the phone's code, so that the two can be checked against each other.
/// </summary>
public static class PeerWire
{
    /// <summary>
    /// The two tag bytes and five 4-byte integers: 2 + 20 = 22.
    /// </summary>
    public const int PartHeader = 22;
    /// <summary>
    /// With the header, a full part is 22 + 1002 = 1024 bytes. WritePart does not check this limit,
    /// so its caller must keep to it.
    /// </summary>
    public const int MaxPayload = 1002;
    /// <summary>
    /// Tag, transfer id and four 8-byte words: 2 + 4 + 32 = 38.
    /// </summary>
    public const int AckSize = 38;
    /// <summary>
    /// WireGameConsole queues its JSON messages under this chunk id, while its content ids count up
    /// from 20000.
    /// </summary>
    public const int JsonTransferID = -7503;

    public static readonly byte[] PartTag = [0x79, 0x22];
    public static readonly byte[] AckTag = [0x8A, 0x33];
    public static readonly byte[] MessageStart = [0x31, 0x54];
    public static readonly byte[] BatchStart = [0x84, 0x12, 0x40, 0xEE];
    public static readonly byte[] BatchEnd = [0x32, 0x90];

    /// <summary>
    /// The buffer needs room for header and payload, and only the returned length is to be sent: a
    /// 100-byte payload gives 122.
    /// </summary>
    public static int WritePart(byte[] into, int transferID, int numParts, int partIdx, ReadOnlySpan<byte> payload, int payloadOffset)
    {
        into[0] = PartTag[0];
        into[1] = PartTag[1];
        BinaryPrimitives.WriteInt32LittleEndian(into.AsSpan(2), transferID);
        BinaryPrimitives.WriteInt32LittleEndian(into.AsSpan(6), numParts);
        BinaryPrimitives.WriteInt32LittleEndian(into.AsSpan(10), partIdx);
        BinaryPrimitives.WriteInt32LittleEndian(into.AsSpan(14), payload.Length);
        BinaryPrimitives.WriteInt32LittleEndian(into.AsSpan(18), payloadOffset);
        payload.CopyTo(into.AsSpan(PartHeader));
        return PartHeader + payload.Length;
    }

    public static bool IsPart(byte[] data, int size) => size >= PartHeader && data[0] == PartTag[0] && data[1] == PartTag[1];

    public static (int TransferID, int NumParts, int PartIdx, int PayloadSize, int PayloadOffset) ReadPart(byte[] data) =>
        (I32(data, 2), I32(data, 6), I32(data, 10), I32(data, 14), I32(data, 18));

    public static byte[] Ack(int transferID, ulong b0, ulong b1, ulong b2, ulong b3)
    {
        var ack = new byte[AckSize];
        ack[0] = AckTag[0];
        ack[1] = AckTag[1];
        BinaryPrimitives.WriteInt32LittleEndian(ack.AsSpan(2), transferID);
        BinaryPrimitives.WriteUInt64LittleEndian(ack.AsSpan(6), b0);
        BinaryPrimitives.WriteUInt64LittleEndian(ack.AsSpan(14), b1);
        BinaryPrimitives.WriteUInt64LittleEndian(ack.AsSpan(22), b2);
        BinaryPrimitives.WriteUInt64LittleEndian(ack.AsSpan(30), b3);
        return ack;
    }

    /// <summary>
    /// An acknowledgement has no variable part, so its size must match exactly, where a part only
    /// needs a whole header.
    /// </summary>
    public static bool IsAck(byte[] data, int size) => size == AckSize && data[0] == AckTag[0] && data[1] == AckTag[1];

    public static (int TransferID, ulong[] Missing) ReadAck(byte[] data) =>
        (I32(data, 2), [U64(data, 6), U64(data, 14), U64(data, 22), U64(data, 30)]);

    public static byte[] NetworkMessage(int appTransferID, byte[] data)
    {
        var message = new byte[10 + data.Length];
        message[0] = MessageStart[0];
        message[1] = MessageStart[1];
        BinaryPrimitives.WriteInt32LittleEndian(message.AsSpan(2), appTransferID);
        BinaryPrimitives.WriteInt32LittleEndian(message.AsSpan(6), data.Length);
        data.CopyTo(message, 10);
        return message;
    }

    /// <summary>The application id and data of a network message, or none when it is not one.</summary>
    public static (int TransferID, byte[] Data)? ReadNetworkMessage(byte[] message, int size)
    {
        if (size < 10 || message[0] != MessageStart[0] || message[1] != MessageStart[1])
            return null;
        int length = I32(message, 6);
        // The stated length must account for the whole message: size 25 needs length 15. As size
        // is at least 10, this also rules out a negative length.
        if (length + 10 != size)
            return null;
        return (I32(message, 2), message.AsSpan(10, length).ToArray());
    }

    /// <summary>
    /// Each chunk's length comes before its id. One 3-byte chunk makes 4 + 8 + 3 + 2 = 17 bytes; no
    /// chunks make 6, which ReadBatch returns as an empty list.
    /// </summary>
    public static byte[] Batch(params (int TransferID, byte[] Data)[] chunks)
    {
        var batch = new List<byte>(BatchStart);
        foreach (var (id, data) in chunks)
        {
            var header = new byte[8];
            BinaryPrimitives.WriteInt32LittleEndian(header, data.Length);
            BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(4), id);
            batch.AddRange(header);
            batch.AddRange(data);
        }
        batch.AddRange(BatchEnd);
        return batch.ToArray();
    }

    /// <summary>The chunks of a batch, or none when the data is not a batch.</summary>
    public static List<(int TransferID, byte[] Data)>? ReadBatch(byte[] data)
    {
        if (data.Length < 6 || !data.AsSpan(0, 4).SequenceEqual(BatchStart) || !data.AsSpan(data.Length - 2).SequenceEqual(BatchEnd))
            return null;
        var chunks = new List<(int, byte[])>();
        int p = 4;
        // Continues while another 8-byte chunk header fits before the end mark. In a 17-byte batch
        // p goes from 4 to 15 and the loop stops.
        while (p + 8 <= data.Length - 2)
        {
            int length = I32(data, p);
            chunks.Add((I32(data, p + 4), data.AsSpan(p + 8, length).ToArray()));
            p += 8 + length;
        }
        return chunks;
    }

    public static byte[] JoinAnswer(byte[] tag, byte value)
    {
        var answer = new byte[tag.Length + 1];
        tag.CopyTo(answer, 0);
        answer[^1] = value;
        return answer;
    }

    private static int I32(byte[] data, int offset) => BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(offset));

    private static ulong U64(byte[] data, int offset) => BinaryPrimitives.ReadUInt64LittleEndian(data.AsSpan(offset));
}
