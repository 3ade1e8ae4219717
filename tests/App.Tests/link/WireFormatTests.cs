/*
 * Compares the bytes the app writes for acknowledgements, parts, network messages, batches and
 * join datagrams with fixed hex strings, with PeerWire's separate encoding of the same values, or
 * with both. The hex pins the layout itself, and the peer comparison shows that the two encoders
 * agree. Join answers are tested in the reading direction. Integers on the wire are little-endian,
 * so a changed field order, width or byte order fails here.
 */
namespace Brindlecut.Tests.Link;

/// <summary>Golden bytes of every datagram and framing the console must read, checked against the console peer's own encoders too.</summary>
public class WireFormatTests
{
    /// <summary>
    /// A negative count means the whole array; a count is given where the buffer is longer than the
    /// datagram in it.
    /// </summary>
    private static string Hex(byte[] bytes, int count = -1) => Convert.ToHexString(bytes, 0, count < 0 ? bytes.Length : count);

    [Fact]
    public void Heartbeat_acknowledgement_is_transfer_minus_one_with_nothing_missing()
    {
        var ack = new UDPAcknowledgement();
        ack.MakeAck(-1, 0, 0, 0, 0);
        // Two tag bytes, the id -1 as FFFFFFFF, then four 64-bit bitmaps: 32 zero bytes, or 64 hex
        // digits.
        Assert.Equal("8A33FFFFFFFF" + new string('0', 64), Hex(ack.Buffer));
        Assert.Equal(Hex(PeerWire.Ack(-1, 0, 0, 0, 0)), Hex(ack.Buffer));
    }

    [Fact]
    public void Part_header_puts_the_count_before_the_index_and_carries_its_offset()
    {
        var data = new byte[2010];
        // A marker at 1005 lands at position 3 of a part that starts at 1002, which proves the
        // data is copied from the offset.
        data[1005] = 0xAB;
        var part = new UDPPart();
        part.MakePart(data, 1002, 5, 7, 1, 3);
        // The header is a 2-byte tag and five 4-byte fields, 22 bytes, and 5 bytes of data follow.
        // MakePart takes the index before the count, the reverse of the wire and of WritePart.
        Assert.Equal(27, part.DataSize);
        Assert.Equal("7922" + "07000000" + "03000000" + "01000000" + "05000000" + "EA030000" + "000000AB00", Hex(part.Buffer, 27));
        var peer = new byte[1024];
        int size = PeerWire.WritePart(peer, 7, 3, 1, data.AsSpan(1002, 5), 1002);
        Assert.Equal(Hex(peer, size), Hex(part.Buffer, 27));
    }

    [Fact]
    public void A_full_part_fills_the_datagram_and_passes_the_part_test()
    {
        var part = new UDPPart();
        part.MakePart(new byte[1002], 0, 1002, 1, 0, 1);
        int code = 0;
        // 1002 data bytes and the 22-byte header make exactly 1024.
        Assert.Equal(1024, part.DataSize);
        Assert.True(UDPPart.GetIsPartData(part.Buffer, part.DataSize, ref code));
    }

    /// <summary>
    /// Part n sets bit n % 64 of bitmap n / 64. Parts 0, 1, 2 and 4 give 1+2+4+16 = 0x17; 63 is the
    /// top bit of the first bitmap, 64 the lowest of the second, and 255 the top of the last.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 4 }, 0x17UL, 0UL, 0UL, 0UL)]
    [InlineData(new[] { 5 }, 0x20UL, 0UL, 0UL, 0UL)]
    [InlineData(new[] { 128 }, 0UL, 0UL, 1UL, 0UL)]
    [InlineData(new[] { 63, 64, 255 }, 0x8000000000000000UL, 1UL, 0UL, 0x8000000000000000UL)]
    [InlineData(new int[0], 0UL, 0UL, 0UL, 0UL)]
    public void Acknowledgement_bitmaps_set_the_bits_of_missing_parts(int[] missing, ulong b0, ulong b1, ulong b2, ulong b3)
    {
        var bitmaps = PartBitmaps.FromPending(missing.ToList());
        Assert.Equal((b0, b1, b2, b3), (bitmaps.Parts0_63, bitmaps.Parts64_127, bitmaps.Parts128_191, bitmaps.Parts192_255));
        var ack = new UDPAcknowledgement();
        ack.MakeAck(9, b0, b1, b2, b3);
        Assert.Equal(Hex(PeerWire.Ack(9, b0, b1, b2, b3)), Hex(ack.Buffer));
    }

    [Fact]
    public void Network_message_header_is_start_id_and_size()
    {
        var buffer = new byte[15];
        int size = DataComms.CreateNetworkMessage([1, 2, 3, 4, 5], 5, 7, buffer);
        Assert.Equal(15, size);
        Assert.Equal("3154" + "07000000" + "05000000" + "0102030405", Hex(buffer));
        var json = new byte[13];
        DataComms.CreateNetworkMessage([9, 9, 9], 3, DataComms.s_JSONMessageTransferID, json);
        // The JSON id -7503 is 0xFFFFE2B1, hence B1E2FFFF on the wire.
        Assert.Equal("3154B1E2FFFF03000000", Hex(json, 10));
    }

    [Fact]
    public void Batches_have_the_sizes_the_helpers_predict()
    {
        var empty = PeerWire.Batch();
        Assert.Equal("841240EE3290", Hex(empty));
        Assert.True(UDPBatch.GetIsUDPBatch(empty, 0, 6));

        var merged = new byte[29];
        // Only the first 3 of the 29 bytes are in use. AppendData works in place, so the old data
        // must end up behind the new signature and chunk header, at offset 12.
        Array.Copy(new byte[] { 1, 2, 3 }, merged, 3);
        Assert.Equal(29, UDPBatch.GetTotalBatchedSize(merged, 3, new byte[4], 4));
        Assert.Equal(29, UDPBatch.AppendData(merged, 3, 1, [4, 5, 6, 7], 4, 2));
        Assert.Equal(Hex(PeerWire.Batch((1, [1, 2, 3]), (2, [4, 5, 6, 7]))), Hex(merged));

        var twenty = PeerWire.Batch((5, new byte[6]));
        var thirty = PeerWire.Batch((6, new byte[16]));
        Assert.Equal((20, 30), (twenty.Length, thirty.Length));
        var both = new byte[44];
        twenty.CopyTo(both, 0);
        // Merging two batches keeps one start and one end signature, so 6 bytes go: 20+30-6 = 44.
        // The ids passed as 0 below do not appear in the result, as the chunks bring their own.
        Assert.Equal(44, UDPBatch.GetTotalBatchedSize(twenty, 20, thirty, 30));
        Assert.Equal(44, UDPBatch.AppendData(both, 20, 0, thirty, 30, 0));
        Assert.Equal(Hex(PeerWire.Batch((5, new byte[6]), (6, new byte[16]))), Hex(both));
        // Plain data added to a batch costs only its own 8-byte chunk header.
        Assert.Equal(20 + 3 + 8, UDPBatch.GetTotalBatchedSize(twenty, 20, new byte[3], 3));

        // data that only begins like a batch is plain data, merged as one chunk
        byte[] lookalike = [0x84, 0x12, 0x40, 0xEE, 9, 9];
        // The start signature alone is not enough: this data ends in 9, 9 where a batch has 32 90.
        Assert.False(UDPBatch.GetIsUDPBatch(lookalike, 0, lookalike.Length));
        var withLookalike = new byte[31];
        Array.Copy(new byte[] { 1, 2, 3 }, withLookalike, 3);
        Assert.Equal(31, UDPBatch.AppendData(withLookalike, 3, 1, lookalike, lookalike.Length, 2));
        Assert.Equal(Hex(PeerWire.Batch((1, [1, 2, 3]), (2, lookalike))), Hex(withLookalike));

        var big = new byte[1062];
        UDPBatch.MakeBatch(new byte[40], 40, DataComms.s_JSONMessageTransferID, new byte[1000], 1000, 12, big, out int total);
        // 40+1000+22, the same cost as when appending.
        Assert.Equal(1062, total);
    }

    [Fact]
    public void Join_datagram_for_an_eight_character_identifier_is_twenty_bytes()
    {
        var buffer = new byte[524];
        int size = ClientUDPCommsProvider.WriteJoinDatagram(buffer, 0x17F, "ABCDEFGH");
        Assert.Equal(20, size);
        // Only the low byte of 0x17F is sent, as 7F. A 4-byte length and one byte per character
        // follow.
        Assert.Equal(Hex(LinkJoinTags.Join) + "7F" + "08000000" + Hex("ABCDEFGH"u8.ToArray()), Hex(buffer, size));
    }

    /// <summary>
    /// Parts and acknowledgements are marked by two bytes only, so a join tag sharing them could be
    /// taken for either.
    /// </summary>
    [Fact]
    public void Join_tags_differ_from_the_part_and_acknowledgement_tags_in_their_first_two_bytes()
    {
        foreach (var tag in new[] { LinkJoinTags.Join, LinkJoinTags.JoinResponse, LinkJoinTags.JoinRefuse })
        {
            Assert.NotEqual(Hex(UDPPart.UDPPartIdentifier), Hex(tag, 2));
            Assert.NotEqual(Hex(UDPAcknowledgement.UDPAckIdentifier), Hex(tag, 2));
        }
    }

    /// <summary>
    /// The second case stops before the echoed byte, and the third echoes 43 where 42 was sent.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0x6A, 0x61, 0x63, 0x6B, 0x5A, 0x42, 0x01, 42 }, true)]
    [InlineData(new byte[] { 0x6A, 0x61, 0x63, 0x6B, 0x5A, 0x42, 0x01 }, false)]
    [InlineData(new byte[] { 0x6A, 0x61, 0x63, 0x6B, 0x5A, 0x42, 0x01, 43 }, false)]
    public void Join_response_needs_the_echoed_join_byte(byte[] datagram, bool matches) =>
        Assert.Equal(matches, ClientUDPCommsProvider.GetMatchesJoinResponse(datagram, datagram.Length, 42));

    [Fact]
    public void Join_refusal_reports_its_reason()
    {
        var refusal = PeerWire.JoinAnswer(LinkJoinTags.JoinRefuse, 2);
        Assert.Equal(ClientUDPCommsProvider.RefuseReason.NoFreeSlots, ClientUDPCommsProvider.GetJoinRefuseReason(refusal, refusal.Length));
        // Data that is not a refusal throws instead of yielding a reason, so callers must be ready
        // for that.
        Assert.Throws<ArgumentException>(() => ClientUDPCommsProvider.GetJoinRefuseReason(new byte[8], 8));
    }
}
