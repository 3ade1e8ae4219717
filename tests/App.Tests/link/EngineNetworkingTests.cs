/*
 * Exercises the sending and receiving halves of the remote-call link inside one process. The
 * constructor boots an engine and loads a scene with a phone object and a console object, then
 * crosses their views so that a call on one runs on the other's receiver. Delivery is synchronous,
 * so a part and its receipt are both done before the sending call returns, unless a view is told
 * to hold. Sender rules such as part sizes, slots and failures are tested without the scene's
 * views, through a recorder that never answers, so those tests hand in each receipt themselves.
 */
using System.Text;

namespace Brindlecut.Tests.Link;

/// <summary>
/// The engine-networking variant over a test view that carries each remote call straight to the
/// other end's receiver: content in parts, JSON by remote call, and the high-level messages.
/// </summary>
public class EngineNetworkingTests : IDisposable
{
    /// <summary>A view that hands each call to the other end, or holds it until released.</summary>
    private sealed class LoopView : SceneComponent, INetworkView
    {
        public readonly List<(string Name, object?[] Args)> Calls = new();
        public readonly List<Action> Held = new();
        public RPCDataReceiver? Other;
        public JSONRPCReceive? OtherJson;
        /// <summary>
        /// Stamped on each outgoing call as its sender; the constructor gives the phone 1 and the
        /// console 0.
        /// </summary>
        public int Self;
        public bool Hold;

        public void RPCToServer(string methodName, params object?[] args)
        {
            // Recorded before routing, so tests also see calls that are held or have no route.
            Calls.Add((methodName, args));
            var info = new RPCCallInfo(Self, 12.5);
            // Only a closure is built here; the arguments are unboxed and Other is read when it
            // runs, which for a held call is at its release. JSON without a receiver falls through
            // to null.
            Action? call = methodName switch
            {
                nameof(RPCDataReceiver.RPCDataComms_SendPartData) => () =>
                    Other!.RPCDataComms_SendPartData((int)args[0]!, (int)args[1]!, (int)args[2]!, (int)args[3]!, (int)args[4]!, (byte[])args[5]!, info),
                nameof(RPCDataReceiver.RPCDataComms_PartReceiveSuccess) => () =>
                    Other!.RPCDataComms_PartReceiveSuccess((int)args[0]!, (int)args[1]!, (int)args[2]!, (int)args[3]!, info),
                nameof(RPCDataReceiver.RPCDataComms_PartReceiveFail) => () =>
                    Other!.RPCDataComms_PartReceiveFail((int)args[0]!, (int)args[1]!, (int)args[2]!, (int)args[3]!, info),
                nameof(JSONRPCReceive.JSONRPC) when OtherJson != null => () => OtherJson.JSONRPC((string)args[0]!, info),
                _ => null,
            };
            // A call without a route is neither run nor held, so Held indexes count routable calls
            // only.
            if (call == null || Hold)
            {
                if (call != null)
                    Held.Add(call);
                return;
            }
            call();
        }

        public void Release(int index)
        {
            var call = Held[index];
            // Emptying the slot instead of removing it keeps the later indexes steady, and makes a
            // second release of the same index do nothing.
            Held[index] = () => { };
            call();
        }
    }

    /// <summary>Part calls that record the parts and can be made to fail.</summary>
    private sealed class RecordingCalls : IPartTransferHooks
    {
        public readonly List<(int Offset, int Index, int Count, int Length)> Parts = new();
        public bool Throw;

        public void SendPartData(int transferID, int totalBytes, int byteOffset, int partIndex, int partCount, byte[] bytes)
        {
            // Thrown before the part is recorded, so Parts lists only parts that went out.
            if (Throw)
                throw new IOException("link down");
            Parts.Add((byteOffset, partIndex, partCount, bytes.Length));
        }

        public void SendPartReceiveSuccess(int transferID, int totalBytes, int partIndex, int partCount)
        {
        }

        public void SendPartReceiveFail(int transferID, int totalBytes, int partIndex, int partCount)
        {
        }
    }

    /// <summary>
    /// The recorder is created in the base constructor call, so there is no field for it here; both
    /// members reach it by casting Calls back.
    /// </summary>
    private sealed class RecordingSend() : DataSend(new RecordingCalls())
    {
        public List<(int Offset, int Index, int Count, int Length)> Parts => ((RecordingCalls)Calls).Parts;

        public bool Throw
        {
            set => ((RecordingCalls)Calls).Throw = value;
        }
    }

    private readonly GameEngine m_engine = GameEngine.Boot(new EngineOptions());
    private LoopView m_phoneView = null!;
    private LoopView m_consoleView = null!;
    private RPCDataReceiver m_phoneReceiver = null!;
    private RPCDataReceiver m_consoleReceiver = null!;
    private JSONRPCReceive m_jsonReceive = null!;

    public EngineNetworkingTests()
    {
        // The callback fills the view and receiver fields, which stay null until the scene is
        // loaded. The views can be crossed only after that, when both ends exist.
        m_engine.WorldInstance.RegisterScene("rpc", _ =>
        {
            var core = new SceneObject("core");
            core.AddComponent<Dbg>();
            core.AddComponent<StateManager>();
            var phone = new SceneObject("phone");
            m_phoneView = phone.AddComponent<LoopView>();
            m_phoneReceiver = phone.AddComponent<RPCDataReceiver>();
            var console = new SceneObject("console");
            m_consoleView = console.AddComponent<LoopView>();
            m_consoleReceiver = console.AddComponent<RPCDataReceiver>();
            m_jsonReceive = console.AddComponent<JSONRPCReceive>();
        });
        m_engine.LoadScene("rpc");
        m_phoneView.Other = m_consoleReceiver;
        m_phoneView.OtherJson = m_jsonReceive;
        m_phoneView.Self = 1;
        m_consoleView.Other = m_phoneReceiver;
        m_consoleView.Self = 0;
    }

    public void Dispose() => m_engine.Dispose();

    private IEnumerable<string> Errors => m_engine.LogInstance.Entries.Where(e => e.Type == LogType.Error).Select(e => e.Message);

    [Fact]
    public void Content_in_parts_arrives_whole_with_at_most_two_parts_awaiting_receipt()
    {
        var queue = new RPCDataSendQueue { NetworkView = m_phoneView, RPCDataReceiver = m_phoneReceiver };
        queue.Initialise();
        var images = new DataImageReceiver();
        images.Initialise(m_consoleReceiver);
        // Only the console's view holds, so parts still reach it at once; what waits is its
        // receipts.
        m_consoleView.Hold = true;
        var data = LoopbackLinkTests.Pattern(120_000, 4);

        Assert.Equal(7, queue.InitiateTransfer(data, 7, false, 50, eContentImageType.NotSet));
        // 120,000 bytes make parts at 0, 50,000 and 100,000. Two updates with no receipt through
        // leave the first two out and the third waiting.
        queue.Update();
        queue.Update();
        Assert.Equal([0, 50_000], m_phoneView.Calls.Select(c => (int)c.Args[2]!));
        Assert.Equal(2, m_consoleView.Held.Count);

        // One receipt frees one slot, and the next update fills it with the last 20,000 bytes.
        m_consoleView.Release(0);
        queue.Update();
        Assert.Equal([0, 50_000, 100_000], m_phoneView.Calls.Select(c => (int)c.Args[2]!));
        // The receiver has the whole content although two receipts are still held: arrival and the
        // sender's completion are separate. Reading takes the data out, so the second read gives
        // null.
        Assert.Equal(data, images.GetData(0, 7));
        Assert.Null(images.GetData(0, 7));

        // Index 2 is the receipt of the third part, added to Held when that part went out. Until
        // it is released the transfer must not count as completed.
        m_consoleView.Release(1);
        queue.Update();
        Assert.False(queue.GetTransferCompleted(7));
        m_consoleView.Release(2);
        queue.Update();
        Assert.True(queue.GetTransferCompleted(7) && queue.GetTransferSuccessful(7));
        Assert.Equal(DataSend.eState.FinishedSending, queue.PartSenders[0].State);
    }

    [ExpectLogged("DataImageReceiver")]
    [Fact]
    public void Transfers_that_never_finish_are_dropped_oldest_first_before_the_held_bytes_pass_the_cap()
    {
        var images = new DataImageReceiver();
        images.Initialise(m_consoleReceiver);
        int size = DataComms.MaxNetworkMessageSizeBytes;
        // Three times as many transfers as fit under the cap. Each announces a full-size total but
        // delivers 10 bytes of the first of three parts, so none can finish.
        for (int id = 1; id <= 3 * DataImageReceiver.MaxHeldBytes / size; id++)
        {
            m_consoleReceiver.RPCDataComms_SendPartData(id, size, 0, 0, 3, new byte[10], new RPCCallInfo(0, 0));
            // The lower bound shows that a transfer counts with its announced total from the first
            // part on, not with the bytes that have come.
            Assert.InRange(images.HeldBytes, size, DataImageReceiver.MaxHeldBytes);
        }
        Assert.Contains("DataImageReceiver: dropping unfinished transfer 1 to hold at most " + DataImageReceiver.MaxHeldBytes + " bytes", Errors);

        // With the cap still taken up by unfinished transfers, a new one must find room and
        // complete.
        var data = LoopbackLinkTests.Pattern(size, 2);
        m_consoleReceiver.RPCDataComms_SendPartData(900, size, 0, 0, 2, data[..50_000], new RPCCallInfo(0, 0));
        m_consoleReceiver.RPCDataComms_SendPartData(900, size, 50_000, 1, 2, data[50_000..], new RPCCallInfo(0, 0));
        Assert.Equal(data, images.GetData(0, 900));
    }

    /// <summary>
    /// Each case breaks one limit: a total one above the largest message, an offset before the
    /// start, and 10 bytes at offset 95 of 100, which would end at 105.
    /// </summary>
    [Theory]
    [InlineData(DataComms.MaxNetworkMessageSizeBytes + 1, 0)]
    [InlineData(100, -1)]
    [InlineData(100, 95)]
    public void A_part_beyond_its_transfer_or_beyond_the_largest_message_is_dropped_unstored(int zTotal, int zOffset)
    {
        var images = new DataImageReceiver();
        images.Initialise(m_consoleReceiver);

        // This is part 0 of 1, so if it were accepted the transfer would be complete and GetData
        // would return it.
        m_consoleReceiver.RPCDataComms_SendPartData(5, zTotal, zOffset, 0, 1, new byte[10], new RPCCallInfo(0, 0));

        Assert.Equal(0, images.HeldBytes);
        Assert.Null(images.GetData(0, 5));
    }

    /// <summary>
    /// The cases sit on the edges: 50,000 bytes still fit one part, 50,001 leave a second part of 1
    /// byte, and 131,072 split into 50,000, 50,000 and 31,072.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(50_000, 1)]
    [InlineData(50_001, 2)]
    [InlineData(131_072, 3)]
    public void Parts_are_50000_bytes_with_a_shorter_last(int length, int count)
    {
        var send = new RecordingSend();
        send.Initialise(0, new byte[length], 3);
        for (int i = 0; i < count; i++)
        {
            send.Update();
            // Acknowledging after each update keeps the two slots from holding the sender back.
            send.ClientToServer_AcknowledgeClientReceiptOfPart(0, length, i, count);
        }
        // Every part is acknowledged by now, so this update must add none; the comparison below
        // would show an extra one.
        send.Update();
        Assert.Equal(Enumerable.Range(0, count).Select(i => (i * 50_000, i, count, Math.Min(50_000, length - (i * 50_000)))), send.Parts);
        Assert.True(send.Completed && send.Successful);
    }

    /// <summary>
    /// The genuine receipt would be peer 0, total 200,000, index 0, count 4. Each row changes one
    /// of these values; index 2 is a real part, but only 0 and 1 are out.
    /// </summary>
    public static TheoryData<string, int, int, int, int> StrayReceipts => new()
    {
        { "another peer", 1, 200_000, 0, 4 },
        { "another size", 0, 199_999, 0, 4 },
        { "another part count", 0, 200_000, 0, 3 },
        { "a part not yet sent", 0, 200_000, 2, 4 },
        { "no such part", 0, 200_000, -1, 4 },
    };

    [Theory]
    [MemberData(nameof(StrayReceipts))]
    public void Only_a_receipt_of_a_part_in_transit_from_its_peer_frees_a_slot(string what, int peer, int total, int index, int count)
    {
        var send = new RecordingSend();
        send.Initialise(0, new byte[200_000], 3);
        send.Update();
        send.ClientToServer_AcknowledgeClientReceiptOfPart(peer, total, index, count);
        send.Update();
        // Still two parts, so the stray receipt freed nothing. The label stands in both tuples so
        // that a failure names its case.
        Assert.Equal((what, 2), (what, send.Parts.Count));

        // A receipt that comes twice frees its slot once.
        send.ClientToServer_AcknowledgeClientReceiptOfPart(0, 200_000, 0, 4);
        send.ClientToServer_AcknowledgeClientReceiptOfPart(0, 200_000, 0, 4);
        send.Update();
        // Had the repeated receipt counted again, a second slot would be free and part 3 could
        // have gone out too.
        Assert.Equal([0, 1, 2], send.Parts.Select(p => p.Index));
        Assert.Equal(DataSend.eState.SendingParts, send.State);
    }

    [ExpectLogged("DataSend: sending part", "DataSend: the peer could not take part", "DataSend: transfer")]
    [Fact]
    public void A_failed_part_a_send_error_no_view_or_no_data_end_the_transfer_unsuccessful()
    {
        // The first three senders fail at different points: the peer reports failure, the call
        // throws, or there is no view to call. The fourth has nothing to send.
        var reported = new RecordingSend();
        reported.Initialise(0, new byte[10], 1);
        reported.Update();
        reported.ClientToServer_AcknowledgeClientReceiptOfPart(0, 10, 0, 1, success: false);

        var broken = new RecordingSend { Throw = true };
        broken.Initialise(0, new byte[10], 2);
        broken.Update();

        var viewless = new RPCDataSend(null);
        viewless.Initialise(0, new byte[10], 3);
        viewless.Update();

        var empty = new RecordingSend();
        empty.Initialise(0, [], 4);
        empty.Update();

        // Failure is an end state as well: Completed turns true with Successful false, so a caller
        // that waits only for completion does not hang and must check success separately.
        Assert.All(new DataSend[] { reported, broken, viewless, empty }, send =>
            Assert.Equal((true, false, DataSend.eState.FinishedSending), (send.Completed, send.Successful, send.State)));
        Assert.Contains(Errors, e => e.Contains("sending part 0 of transfer 2 failed: link down"));
        Assert.Contains(Errors, e => e.Contains("transfer 4 has no data"));
    }

    [ExpectLogged("DataSend: transfer")]
    [Fact]
    public void A_reset_sender_starts_over_without_data()
    {
        var send = new RecordingSend();
        send.Initialise(0, new byte[10], 5);
        send.Update();
        // Reset drops the data and puts the ID back to -1, so the next update finds nothing to
        // send and ends the transfer as failed. Parts keeps its one entry, because the recorder is
        // not cleared.
        send.Reset();
        Assert.Equal((DataSend.eState.ReadyToStart, -1, false), (send.State, send.TransferID, send.Completed));
        send.Update();
        Assert.Equal((true, false), (send.Completed, send.Successful));
        Assert.Single(send.Parts);
    }

    [ExpectLogged("Deleting transfer", "Don't have a transfer with ID")]
    [Fact]
    public void The_queue_gives_an_id_in_use_a_fresh_one_and_reports_unknown_and_unfinished_ids()
    {
        var queue = new RPCDataSendQueue { NetworkView = m_phoneView };
        Assert.Equal(4, queue.InitiateTransfer([1], 4, true, 50, eContentImageType.NotSet));
        // ID 4 is taken, so the queue picks 1 and returns it. Callers must go on with the returned
        // ID, not the one they asked for.
        Assert.Equal(1, queue.InitiateTransfer([2], 4, true, 50, eContentImageType.NotSet));

        // An unknown ID answers false and logs an error instead of throwing.
        Assert.False(queue.GetTransferCompleted(9));
        Assert.Contains(Errors, e => e.Contains("Don't have a transfer with ID 9"));
        // Deleting an unfinished transfer logs an error but still removes it, which leaves only ID
        // 1.
        queue.DeleteTransfer(4);
        Assert.Contains(Errors, e => e.Contains("Deleting transfer 4 which hasn't completed!"));
        Assert.Equal([1], queue.PartSenders.Select(s => s.TransferID));
        Assert.Throws<NotImplementedException>(() => queue.CancelExistingTransferIfNotStarted(eContentImageType.EncodedPlayerPortrait));
    }

    [ExpectLogged("Assertion failed", "JSONRPCSend: no engine network view, ClientDisconnectMessage not sent")]
    [Fact]
    public void Json_goes_by_remote_call_and_what_nobody_takes_fails_loudly()
    {
        var events = new List<ConsoleConnectivityEventArgs>();
        m_jsonReceive.Initialise();
        m_jsonReceive.ConsoleConnectivityEvent.RegisterListener(events.Add);

        // The view is not holding, so the message is sent, received and raised as an event before
        // this statement ends.
        new JSONRPCSend { NetworkView = m_phoneView }.SendMessage<QuestionDataMessage>(m => m.RoundType = NetworkLibrary.RoundType.QuickDraw);
        Assert.Equal("JSONRPC", m_phoneView.Calls[^1].Name);
        Assert.Equal(RoundTypeEnumUtil.eRoundType.QUICK_DRAW, Assert.IsType<SetRoundTypeEventArgs>(Assert.Single(events)).RoundType);

        // The padding takes the text past 256 characters, which shows that the assertion message
        // quotes only the first 256.
        var json = "{\"TypeString\":\"JoinResponseMessage\",\"Pad\":\"" + new string('x', 500) + "\"}";
        var failure = Assert.ThrowsAny<Exception>(() => m_jsonReceive.JSONRPC(json, new RPCCallInfo(0, 1)));
        Assert.Equal("Assertion failed:Failed to handle JSON: " + json[..256], failure.Message);

        // Without a view the message is logged and dropped, and nothing is thrown.
        new JSONRPCSend().SendMessage<ClientDisconnectMessage>(_ => { });
        Assert.Contains(Errors, e => e.Contains("JSONRPCSend: no engine network view, ClientDisconnectMessage not sent"));
    }

    [Fact]
    public void The_high_level_json_message_reads_back_its_text_and_refuses_a_length_it_was_not_sent()
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            new HighLevelJSONMessage { JSONString = """{"TypeString":"PlayerLeftMessage","Name":"Zoë"}""" }.Serialize(writer);
            // Written behind the JSON message to show that an empty byte message adds nothing:
            // reading the JSON message alone must end at the end of the stream.
            new HighLevelByteMessage().Serialize(writer);
        }
        stream.Position = 0;
        var read = new HighLevelJSONMessage();
        read.Deserialize(new BinaryReader(stream));
        // The ë takes two bytes in UTF-8, so a length counted in characters would cut the text one
        // byte short.
        Assert.Equal("""{"TypeString":"PlayerLeftMessage","Name":"Zoë"}""", read.JSONString);
        Assert.Equal(stream.Length, stream.Position);

        // Read as the 7-bit length that BinaryWriter puts before strings, the first five bytes
        // claim 2,147,483,647, with a single byte of text behind them.
        using var hostile = new MemoryStream([0xFF, 0xFF, 0xFF, 0xFF, 0x07, (byte)'{']);
        Assert.Throws<EndOfStreamException>(() => new HighLevelJSONMessage().Deserialize(new BinaryReader(hostile)));
    }
}
