/*
 * Feeds hand-built byte arrays to the batch parser and the network message parser and checks what
 * each takes from them. Batches come from PeerWire, go through the shared helper, and come back as
 * length, offset and id for each chunk. The message header is written by hand instead, so its size
 * field can disagree with the data.
 */
using System.Buffers.Binary;

namespace Brindlecut.Tests.Link;

/// <summary>Parsing of network messages and batches, including malformed ones from an unchecked console.</summary>
public class MessageFramingTests
{
    private static List<(int Len, int Offset, int ID)> Parse(byte[] data, out bool isBatch)
    {
        var chunks = new List<(int, int, int)>();
        isBatch = UDPBatch.ParseBatch(data, 0, data.Length, (_, len, offset, id) => chunks.Add((len, offset, id)));
        return chunks;
    }

    [Fact]
    public void Chunks_come_out_in_order()
    {
        var chunks = Parse(PeerWire.Batch((-7503, new byte[3]), (12, new byte[5]), (13, [])), out bool isBatch);
        Assert.True(isBatch);
        // Four signature bytes and an eight-byte chunk header put the first data at 12; then
        // 12+3+8 = 23 and 23+5+8 = 36. The empty chunk is still delivered.
        Assert.Equal([(3, 12, -7503), (5, 23, 12), (0, 36, 13)], chunks);
    }

    [Fact]
    public void An_empty_batch_delivers_nothing_and_other_data_is_not_a_batch()
    {
        Assert.Empty(Parse(PeerWire.Batch(), out bool isBatch));
        Assert.True(isBatch);
        Parse([1, 2, 3, 4, 5, 6], out bool plain);
        Assert.False(plain);
    }

    [Fact]
    public void A_chunk_length_beginning_with_the_end_signature_ends_the_batch_early()
    {
        // 36914 is 0x9032, written little-endian as 32 90 00 00, and 32 90 is the end signature.
        var batch = PeerWire.Batch((1, new byte[2]), (2, new byte[36914]), (3, new byte[2]));
        Assert.Equal([(2, 12, 1)], Parse(batch, out _));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1000)]
    [InlineData(int.MaxValue)]
    public void A_chunk_running_past_the_data_stops_the_parse_and_keeps_what_came_before(int badLength)
    {
        var batch = PeerWire.Batch((1, new byte[2]), (2, new byte[4]));
        // Overwrites the second chunk's length, which comes before its id.
        BinaryPrimitives.WriteInt32LittleEndian(batch.AsSpan(4 + 8 + 2), badLength);
        Assert.Equal([(2, 12, 1)], Parse(batch, out bool isBatch));
        Assert.True(isBatch);
    }

    /// <summary>
    /// The header takes 10 bytes, so 15 leaves exactly 5. Size 0 fails even where the total fits.
    /// </summary>
    [Theory]
    [InlineData(6, 15, false)]
    [InlineData(5, 15, true)]
    [InlineData(0, 10, false)]
    [InlineData(int.MaxValue, 15, false)]
    [InlineData(-2147483643, 15, false)]
    public void Network_message_size_must_match_exactly(int sizeField, int messageSize, bool ok)
    {
        var message = new byte[15];
        message[0] = 0x31;
        message[1] = 0x54;
        BinaryPrimitives.WriteInt32LittleEndian(message.AsSpan(2), 7);
        BinaryPrimitives.WriteInt32LittleEndian(message.AsSpan(6), sizeField);
        Assert.Equal(ok, DataComms.ProcessMessage(message, messageSize, out int id, out int offset, out int size));
        if (ok)
            Assert.Equal((7, 10, 5), (id, offset, size));
    }
}
