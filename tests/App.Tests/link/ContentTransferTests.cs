/*
 * Covers content transfer in both directions against a provider that holds its data in memory. For
 * receiving, a record announces a transfer id, the provider is given bytes under that id, and
 * ContentReceive.Update joins the two and raises an event. For sending, ContentSend places a batch
 * in a queue, and the tests decode it straight from there. The engine is booted for the fixture's
 * lifetime, and its log is inspected where content is refused.
 */
using System.Text;

namespace Brindlecut.Tests.Link;

/// <summary>Content both ways: the batches the phone queues and the records it claims data for.</summary>
public class ContentTransferTests : IDisposable
{
    private sealed class ParkedProvider : IDataCommsProvider
    {
        private readonly WrappedEvent<TransferReceiveActivityEvent> m_activity = new();
        public readonly List<(int ID, byte[] Data)> Parked = new();

        public IListenableEvent<TransferReceiveActivityEvent> OnTransferReceiveActivity => m_activity;

        /// <summary>
        /// The first entry with the id is copied out and removed, so one parked payload can be
        /// claimed once. The sender id plays no part in the lookup. The caller's buffer must be at
        /// least as long as the data, or CopyTo throws.
        /// </summary>
        public bool TryGetData(int dataTransferID, int senderID, byte[] buffer, out int dataSize)
        {
            int at = Parked.FindIndex(p => p.ID == dataTransferID);
            dataSize = 0;
            if (at < 0)
                return false;
            Parked[at].Data.CopyTo(buffer, 0);
            dataSize = Parked[at].Data.Length;
            Parked.RemoveAt(at);
            return true;
        }

        public void Initialise() { }
        public void Update() { }
        public bool GetSendCompleted(int clientID) => false;
        public bool GetSendActivityFlag(int clientID) => false;
        public void ResetSendActivityFlag(int clientID) { }
        /// <summary>
        /// Nothing is handed on from here, so the tests read outgoing batches from the queue's
        /// transfer list.
        /// </summary>
        public bool StartDataSend(int transferID, int receiverID, byte[] data) => false;
        public void ResetConnection(int receiverID) { }
        public void SetReadyForSockets(bool zReady, int zUDPPortOffset) { }
        public bool GetReadyForSockets() => true;
        public void Destroy() { }
    }

    private readonly GameEngine m_engine = GameEngine.Boot(new EngineOptions());
    private readonly ParkedProvider m_provider = new();
    private readonly ContentReceive m_receive = new();
    private readonly List<ConsoleConnectivityEventArgs> m_events = new();
    private readonly ContentSend m_send;

    public ContentTransferTests()
    {
        m_receive.SocketDataComms = m_provider;
        m_receive.ConsoleConnectivityEvent.RegisterListener(m_events.Add);
        // The content sender and its JSON sender share this queue, which is how an announcement
        // and its bytes can end up in one batch.
        var queue = new SocketDataSendQueue(m_provider);
        m_send = new ContentSend(queue) { JSONSend = new JSONSocketSend { SendQueue = queue } };
    }

    public void Dispose() => m_engine.Dispose();

    private static ContentReceiveTransfer_ImageResource Image(int id, string guid)
    {
        var record = new ContentReceiveTransfer_ImageResource();
        // Reset comes before the assignments so that it cannot clear them.
        record.Reset();
        record.DataTransferID = id;
        record.GUID = guid;
        return record;
    }

    [ExpectLogged("ContentReceive")]
    [Fact]
    public void A_second_announcement_under_one_id_replaces_the_first_whose_data_never_came()
    {
        m_receive.HandleImageTransferEvent(Image(12, "first"));
        // Both records use id 12 and no data arrives in between, so one pending entry remains and
        // the bytes parked later belong to the second record.
        m_receive.HandleImageTransferEvent(Image(12, "second"));
        Assert.Single(m_receive.PendingTransfers);
        m_provider.Parked.Add((12, [2]));
        m_receive.Update();
        var image = Assert.Single(m_events.Cast<ImageResourceReceivedEventArgs>());
        Assert.Equal("second", image.GUID);
        Assert.Equal([2], image.ImageData);
        Assert.Empty(m_receive.PendingTransfers);
    }

    [Fact]
    public void The_same_thumbnail_twice_gets_two_fresh_ids_for_one_player()
    {
        for (int i = 0; i < 2; i++)
        {
            var record = new ContentReceiveTransfer_PortraitThumbnail();
            record.Reset();
            record.DataTransferID = 4;
            record.ClientUID = "player";
            m_receive.HandleImageTransferEvent(record);
            m_provider.Parked.Add((4, [9]));
            // Update claims the data within the same round. Otherwise the second record, which
            // also uses id 4, would replace the first while it was pending.
            m_receive.Update();
        }
        var thumbnails = m_events.Cast<PortraitThumbnailReceivedEventArgs>().ToList();
        Assert.Equal(["player", "player"], thumbnails.Select(t => t.ClientUID));
        Assert.NotEqual(thumbnails[0].ImageGUID, thumbnails[1].ImageGUID);
        // The records carry no image id, so the receiver creates one per thumbnail, in the
        // hyphenated "D" format.
        Assert.All(thumbnails, t => Assert.True(Guid.TryParseExact(t.ImageGUID, "D", out _)));
    }

    [Fact]
    public void An_image_goes_out_as_one_batch_announcement_first_under_the_next_id()
    {
        var queue = m_send.SocketDataSendQueue;
        Assert.True(m_send.StartContentTransfer_ImageResourceData([7, 7, 7], ClientImageResourceContentTransferMessage.ImageType.PlayerPortrait, "g"));
        var transfer = Assert.Single(queue.Transfers);
        // The image content takes id 1 and the batch around it takes id 2. The announcement names
        // id 1 and comes first, so a reader knows what the second chunk is before reaching its
        // bytes.
        Assert.Equal((2, eContentImageType.EncodedPlayerPortrait), (transfer.m_transferID, transfer.contentImageType));
        var chunks = PeerWire.ReadBatch(transfer.m_data!)!;
        Assert.Equal([-7503, 1], chunks.Select(c => c.TransferID));
        Assert.Equal("""{"TypeString":"ClientImageResourceContentTransferMessage","TransferID":1,"ImageGUID":"g","ImgType":2}""", Encoding.UTF8.GetString(chunks[0].Data));
        Assert.Equal([7, 7, 7], chunks[1].Data);
    }

    [Fact]
    public void Audio_draws_two_ids_and_a_written_creation_none()
    {
        var queue = m_send.SocketDataSendQueue;
        m_send.StartContentTransfer_AudioData([1, 2], NetworkLibrary.AudioCodec.Opus);
        Assert.Equal(eContentImageType.EncodedPlayerAudioMessage, queue.Transfers[^1].contentImageType);
        m_send.StartContentTransfer_UGCWritingData("c", "q", "m");
        // The audio content and its batch use ids 1 and 2. The next id drawn is still 3, which
        // shows that the written creation took none.
        Assert.Equal(3, queue.GetTransferID());
    }

    [ExpectLogged("ContentSend: refusing content of")]
    [Fact]
    public void Content_too_large_for_one_transfer_is_refused_cleanly()
    {
        // The content is only 10 bytes short of 131072, which leaves too little room for the
        // announcement beside it. The refusal must leave the queue empty, since an announcement
        // without its bytes would have the receiver waiting for data that never comes.
        Assert.False(m_send.StartContentTransfer_ImageResourceData(new byte[131_062], ClientImageResourceContentTransferMessage.ImageType.PlayerDrawing, "g"));
        Assert.Empty(m_send.SocketDataSendQueue.Transfers);
        Assert.Contains(m_engine.LogInstance.Entries, e => e.Message.StartsWith("ContentSend: refusing content of 131062 bytes"));
    }
}
