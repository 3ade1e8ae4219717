/*
 * Gives outgoing content a transfer id, describes it in a JSON message and hands it to the socket
 * queue. Image resources, drawings and audio go through QueueAnnounced, which joins message and
 * bytes into one batch. Image data and the drawing canvas send their message through JSONSend and
 * then queue the bare bytes, while written questions are a message alone. JSONSend must be set
 * before any of these run. Initialise hooks the listeners that follow a transfer's progress, and
 * Update drives the queue.
 */
namespace Brindlecut.Link;

/// <summary>
/// Builds the announcement and the data of outgoing content and queues them, usually as one batch:
/// the announcement first under the JSON id, then the bytes under the id it announces.
/// </summary>
public class ContentSend
{
    public enum eContentType
    {
        NOT_SET = 0,
        QUESTION_DATA = 1,
        RELAY_IMAGE = 2,
    }

    private readonly SocketDataSendQueue m_socketDataSendQueue;
    private readonly RPCDataSendQueue m_rpcDataSendQueue = new();

    // Every queued send is untracked: the queue drops content once the sender is idle, so no
    // operation puts a record here and the lookups below find none.
    private readonly List<ContentSendTransfer> m_contentSendTransfers = new();

    public ContentSend()
        : this(new SocketDataSendQueue())
    {
    }

    public ContentSend(SocketDataSendQueue queue)
    {
        m_socketDataSendQueue = queue;
    }

    public SocketDataSendQueue SocketDataSendQueue => m_socketDataSendQueue;

    /// <summary>
    /// The same queue object as SocketDataSendQueue, under its more general type.
    /// </summary>
    public DataSendQueue DataSendQueue => m_socketDataSendQueue;

    public JSONSend? JSONSend { get; set; }

    public RPCDataReceiver? RPCDataReceiver
    {
        set => m_rpcDataSendQueue.RPCDataReceiver = value;
    }

    public INetworkView? NetworkView
    {
        set => m_rpcDataSendQueue.NetworkView = value;
    }

    /// <summary>
    /// A constant: it says nothing about the state of the link.
    /// </summary>
    public bool IsConnected => true;

    public IReadOnlyList<ContentSendTransfer> ContentSendTransfers => m_contentSendTransfers;

    public void Initialise()
    {
        m_socketDataSendQueue.Initialise();
        m_socketDataSendQueue.OnTransferActivity.RegisterListener(OnTransferActivity);
        m_socketDataSendQueue.OnTransferStarted.RegisterListener(OnTransferStarted);
    }

    public void Update() => m_socketDataSendQueue.Update();

    /// <summary>The largest content that fits one batch beside an announcement of this many bytes.</summary>
    public static int GetMaxContentSize(int announcementSize) =>
        DataComms.MaxNetworkMessageDataBytes - announcementSize - (2 * UDPBatch.ChunkSignatureSize + UDPBatch.EmptyBatchSize);

    /// <summary>
    /// Finished bytes are wrapped in a completed task, so both overloads share one path and the
    /// batch is built and size-checked within this call.
    /// </summary>
    public bool StartContentTransfer_ImageResourceData(byte[] jpegBytes, ClientImageResourceContentTransferMessage.ImageType imageType, string guid) =>
        StartContentTransfer_ImageResourceData(Task.FromResult(jpegBytes), imageType, guid);

    /// <summary>A picture whose bytes may still be encoding goes out once they are made, in its place in the queue.</summary>
    public bool StartContentTransfer_ImageResourceData(Task<byte[]> jpegBytes, ClientImageResourceContentTransferMessage.ImageType imageType, string guid)
    {
        // Drawn before the message is built, because the announcement has to carry the id under
        // which the bytes will follow.
        int id = m_socketDataSendQueue.GetTransferID();
        var announcement = Json.SerializeMessage<ClientImageResourceContentTransferMessage>(m =>
        {
            m.TransferID = id;
            m.ImageGUID = guid;
            m.ImgType = imageType;
        });
        // The kind goes to the queue with the transfer, and CancelExistingTransferIfNotStarted
        // selects by the same enum. Only portraits get a kind of their own here; other image types
        // go out as NotSet.
        var kind = imageType == ClientImageResourceContentTransferMessage.ImageType.PlayerPortrait ? eContentImageType.EncodedPlayerPortrait : eContentImageType.NotSet;
        return QueueAnnounced(announcement, jpegBytes, id, kind);
    }

    public bool StartContentTransfer_UGCDrawingData(byte[] jpegBytes, string guid, string metadata, string challengeId) =>
        StartContentTransfer_UGCDrawingData(Task.FromResult(jpegBytes), guid, metadata, challengeId);

    /// <summary>
    /// The challenge id, metadata and image id travel in the announcement only; the batch's second
    /// chunk is the bare picture bytes.
    /// </summary>
    public bool StartContentTransfer_UGCDrawingData(Task<byte[]> jpegBytes, string guid, string metadata, string challengeId)
    {
        int id = m_socketDataSendQueue.GetTransferID();
        var announcement = Json.SerializeMessage<ClientImageUGCContentMessage>(m =>
        {
            m.challengeId = challengeId;
            m.metadata = metadata;
            m.imageId = guid;
            m.TransferID = id;
        });
        return QueueAnnounced(announcement, jpegBytes, id, eContentImageType.NotSet);
    }

    public bool StartContentTransfer_AudioData(byte[] audioBytes, NetworkLibrary.AudioCodec codec)
    {
        int id = m_socketDataSendQueue.GetTransferID();
        var announcement = Json.SerializeMessage<ClientAudioClipContentTransferMessage>(m =>
        {
            m.TransferID = id;
            m.Codec = codec;
        });
        // The audio is already complete, so false means at once that the clip was empty, too large
        // or turned down by the queue.
        return QueueAnnounced(announcement, Task.FromResult(audioBytes), id, eContentImageType.EncodedPlayerAudioMessage);
    }

    /// <summary>
    /// Text fits in the message itself, so no transfer id is drawn and nothing goes to the socket
    /// queue from here.
    /// </summary>
    public void StartContentTransfer_UGCWritingData(string challengeId, string question, string metadata) =>
        Json.SendMessage<ClientQuestionUGCContentMessage>(m =>
        {
            m.challengeId = challengeId;
            m.question = question;
            m.metadata = metadata;
        });

    public void StartContentTransfer_ImageData(eContentImageType imageDataType, byte[] bytes)
    {
        int id = m_socketDataSendQueue.GetTransferID();
        // The message is sent before the bytes are queued, so the announcement is handed over
        // first. The two are separate sends, so the size limit in Batch plays no part here.
        Json.SendMessage<ImageContentTransferMessage>(m =>
        {
            m.TransferType = eContentTransferType.ImageData;
            m.ImageDataType = imageDataType;
            m.TransferID = id;
        });
        m_socketDataSendQueue.InitiateTransfer(bytes, id, false, (int)DataSendQueue.Priority.Default, imageDataType);
    }

    public void StartContentTransfer_DrawingCanvas(byte[] bytes)
    {
        int id = m_socketDataSendQueue.GetTransferID();
        Json.SendMessage<DrawingCanvasContentTransferMessage>(m =>
        {
            m.TransferType = eContentTransferType.DrawingCanvas;
            m.TransferID = id;
        });
        // The id is the one just announced; a different one would leave the receiver unable to
        // match these bytes to their message.
        m_socketDataSendQueue.InitiateTransfer(bytes, id, true, (int)DataSendQueue.Priority.Default, eContentImageType.EncodedPlayerDrawing);
    }

    public void CancelExistingTransferIfNotStarted(eContentImageType kind) => m_socketDataSendQueue.CancelExistingTransferIfNotStarted(kind);

    /// <summary>A console confirmation; nothing on the phone waits for one, so it changes nothing.</summary>
    public void HandleCompleNotification(ContentSendConfirmationHandler.CompleteNotification notification)
    {
        if (!m_socketDataSendQueue.GetTransferCompleted(notification.TransferID))
            return;
        var sent = FindSent(notification.TransferID);
        if (sent == null)
            return;
        sent.Completed = true;
        sent.Successful = notification.Successful;
    }

    // The batch id is drawn right after the announced id, from the same counter. Content still being made
    // is batched once made, and refused then if it does not fit.
    private bool QueueAnnounced(byte[] announcement, Task<byte[]> content, int contentID, eContentImageType kind)
    {
        // Drawn before the content is checked, so content that Batch refuses has still used up two
        // ids.
        int batchID = m_socketDataSendQueue.GetTransferID();
        // True on this path means only that the queue took the waiting task; the size is checked
        // when the callback runs. The callback reads content.Result, which would block if it ran
        // before the task had finished. A failed or cancelled task also comes this way, since it
        // did not complete successfully.
        if (!content.IsCompletedSuccessfully)
            return m_socketDataSendQueue.InitiateTransferWhenMade(content, () => Batch(announcement, content.Result, contentID), batchID, false, (int)DataSendQueue.Priority.Default, kind) >= 0;
        // A null batch ends the expression before anything is queued, and a negative result from
        // the queue counts as a refusal too.
        return Batch(announcement, content.Result, contentID) is { } batch
            && m_socketDataSendQueue.InitiateTransfer(batch, batchID, false, (int)DataSendQueue.Priority.Default, kind) >= 0;
    }

    /// <summary>
    /// Returns null, after logging the reason, when the content cannot be sent; callers must test
    /// for it.
    /// </summary>
    private static byte[]? Batch(byte[] announcement, byte[] content, int contentID)
    {
        // The limit shrinks with the announcement: metadata that makes the message 10 bytes longer
        // leaves 10 bytes less for the content. Empty content is refused as well.
        if (content.Length == 0 || content.Length > GetMaxContentSize(announcement.Length))
        {
            ProjectNetworkHelpers.LogError("ContentSend: refusing content of " + content.Length + " bytes; at most "
                + GetMaxContentSize(announcement.Length) + " fit one transfer");
            return null;
        }
        UDPBatch.MakeBatch(announcement, announcement.Length, DataComms.s_JSONMessageTransferID, content, content.Length, contentID,
            UDPBatch.BatchBuffer, out int total);
        // The range copies the used bytes into a new array. The queue needs its own copy, because
        // the next batch is written over the same shared buffer.
        return UDPBatch.BatchBuffer[..total];
    }

    /// <summary>
    /// Checked at each use, because the sender is set as a property after construction; a missing
    /// one throws here.
    /// </summary>
    private JSONSend Json => JSONSend ?? throw new InvalidOperationException("ContentSend has no JSON sender.");

    private void OnTransferActivity(TransferReceiveActivityEvent activity)
    {
        var sent = FindSent(activity.transferID);
        if (sent != null)
            sent.LastActivityTime = GameEngine.Time.RealtimeSinceStartup;
    }

    private void OnTransferStarted(TransferReceiveActivityEvent activity)
    {
        var sent = FindSent(activity.transferID);
        if (sent == null)
            return;
        sent.DataTransferStarted = true;
        // One clock reading goes into both fields, so they stay equal until later activity moves
        // LastActivityTime on.
        sent.StartTime = sent.LastActivityTime = GameEngine.Time.RealtimeSinceStartup;
    }

    private ContentSendTransfer? FindSent(int transferID) => m_contentSendTransfers.Find(sent => sent.TransferID == transferID);
}
