/*
 * Runs the phone's link and the console peer against each other over loopback. The long test walks
 * one session in order: join, heartbeats, move to the assigned port offset, JSON both ways, then
 * content both ways up to the largest sizes, and a final count for losses and repeats. The other
 * tests cover a refused join and a transport rebuilt in mid-session. Waits go through the rig,
 * which runs the phone until a condition holds or the time limit passes.
 */
using System.Text;
using Newtonsoft.Json.Linq;

namespace Brindlecut.Tests.Link;

/// <summary>The phone's link against the console peer over loopback, clean and with a fifth of the datagrams lost each way.</summary>
public class LoopbackLinkTests
{
    /// <summary>
    /// The offset the console hands the phone after the join; it also picks the relay whose drop
    /// counts are checked at the end.
    /// </summary>
    private const int AssignedOffset = 3;
    private static readonly TimeSpan s_wait = TimeSpan.FromSeconds(30);

    [Theory]
    [InlineData(0.0)]
    [InlineData(0.2)]
    public void A_whole_session_delivers_every_message_once(double loss)
    {
        using var peer = new ConsolePeer(loss, seed: 11, AssignedOffset);
        using var rig = PhoneLinkRig.Boot(peer);

        rig.Join();
        Assert.Equal(DebugConsoleConnectionState.eConnectionStatus.CONNECTED, rig.State.ConnectionState!.Status);
        Assert.Equal(rig.Engine.DeviceInstance.DeviceUniqueIdentifier, peer.LastJoinUID);

        // Heartbeats both ways while nothing else moves.
        int beatsAtJoin = peer.HeartbeatsFromPhone;
        // Counts what the phone receives from here on, so the join's own traffic is left out.
        int activity = 0;
        rig.Provider.OnDataReceiveActivity += (_, _, _, _) => activity++;
        rig.WaitFor(() => peer.HeartbeatsFromPhone >= beatsAtJoin + 2 && activity >= 2, "two heartbeats each way after the join", s_wait);

        // The console moves the phone to its own port offset; the link follows it there.
        rig.Controller.ConnectSockets(AssignedOffset);
        // Both ends have to move: the phone has just reopened its sockets at this offset, and the
        // peer must now send there too.
        peer.CurrentOffset = AssignedOffset;
        // Taken after both ends have moved, so the wait below asks for a further heartbeat and not
        // one already counted.
        int beatsBeforeMove = peer.HeartbeatsFromPhone;
        rig.WaitFor(() => peer.HeartbeatsFromPhone > beatsBeforeMove, "a heartbeat from the phone on the assigned offset", s_wait);

        // JSON from the phone, queued in one frame: one batch, order kept.
        var send = rig.Controller.JSONSend;
        // The lambda captures the one loop variable, so the order checked below, 0 to 4, also
        // needs SendMessage to fill the message before it returns. Run after the loop, each lambda
        // would write 5.
        for (int i = 0; i < 5; i++)
            send.SendMessage<AnswerIndexResponseMessage>(m => m.AnswerIndex = i);
        rig.WaitFor(() => peer.ReceivedJson.Count >= 5, "the five answers at the console", s_wait);
        // The condition is never true, so this simply runs the link for 200 ms; a repeated answer
        // arriving late would then lengthen the list compared below.
        rig.RunUntil(() => false, TimeSpan.FromMilliseconds(200));
        Assert.Equal([0, 1, 2, 3, 4], peer.ReceivedJson.Select(j => JObject.Parse(j).Value<int>("AnswerIndex")));

        // JSON from the console, batched, handled in order.
        peer.SendJson(
            """{"TypeString":"ResourceRequirementsMessage","Requirements":[{"GUID":"a","Rqrmnt":1}]}""",
            """{"TypeString":"QuestionDataMessage","RoundType":64,"QuestionText":"q"}""");
        rig.WaitFor(() => rig.EventsOf<SetRoundTypeEventArgs>().Count == 1, "the console's question to set the round type", s_wait);
        Assert.Single(rig.EventsOf<ResourceRequirementsEventArgs>());
        // The wait ended on the round type event, so the entry before the last must be the
        // requirements, sent first in the batch.
        Assert.IsType<ResourceRequirementsEventArgs>(rig.Events[^2]);
        Assert.Equal(RoundTypeEnumUtil.eRoundType.MIMIC_THIS, rig.EventsOf<SetRoundTypeEventArgs>()[0].RoundType);

        // A portrait from the phone: announcement first, then the bytes under the announced id.
        var portrait = Pattern(30_000, 3);
        Assert.True(rig.Controller.GetContentSend().StartContentTransfer_ImageResourceData(portrait, ClientImageResourceContentTransferMessage.ImageType.PlayerPortrait, "portrait-1"));
        var announced = WaitForContent(rig, peer, "portrait-1");
        Assert.Equal(portrait, announced);

        // An image resource from the console, and the largest transfer the console can make.
        var image = Pattern(5_000, 5);
        peer.SendContent("""{"TypeString":"ImageResourceContentTransferMessage","TransferID":12,"ImageGUID":"img-12"}""", 12, image);
        // The announcement shares the room with the image, so its length is taken off. It has 89
        // bytes, which leaves 131,062 - 22 - 89 = 130,951 bytes for the image. The text must stay
        // as long as the one sent below.
        int largest = 131_062 - 22 - Encoding.UTF8.GetByteCount("""{"TypeString":"ImageResourceContentTransferMessage","TransferID":13,"ImageGUID":"img-13"}""");
        var big = Pattern(largest, 7);
        peer.SendContent("""{"TypeString":"ImageResourceContentTransferMessage","TransferID":13,"ImageGUID":"img-13"}""", 13, big);
        // Events alone show that the images arrived; SendsDone adds that the console has its
        // acknowledgements.
        rig.WaitFor(() => rig.EventsOf<ImageResourceReceivedEventArgs>().Count == 2 && peer.SendsDone, "both images from the console, acknowledged", s_wait);
        var images = rig.EventsOf<ImageResourceReceivedEventArgs>();
        Assert.Equal(["img-12", "img-13"], images.Select(i => i.GUID));
        Assert.Equal(image, images[0].ImageData);
        Assert.Equal(big, images[1].ImageData);

        // The largest transfer the phone can make.
        var ugc = Pattern(ContentSend.GetMaxContentSize(Encoding.UTF8.GetByteCount(
            """{"TypeString":"ClientImageResourceContentTransferMessage","TransferID":99,"ImageGUID":"big-phone","ImgType":1}""")), 9);
        Assert.True(rig.Controller.GetContentSend().StartContentTransfer_ImageResourceData(ugc, ClientImageResourceContentTransferMessage.ImageType.PlayerDrawing, "big-phone"));
        Assert.Equal(ugc, WaitForContent(rig, peer, "big-phone"));

        // Settle, then count: nothing lost, nothing twice.
        rig.RunUntil(() => false, TimeSpan.FromMilliseconds(300));
        Assert.Equal(5, peer.ReceivedJson.Count(j => j.Contains("AnswerIndexResponseMessage")));
        Assert.Single(peer.ReceivedJson, j => j.Contains("portrait-1"));
        Assert.Equal(2, rig.EventsOf<ImageResourceReceivedEventArgs>().Count);
        Assert.Single(rig.EventsOf<SetRoundTypeEventArgs>());
        // Proves that the lossy run really lost datagrams each way, since otherwise it would test
        // no more than the clean one.
        if (loss > 0)
            Assert.True(peer.Relays[AssignedOffset].DroppedToServer > 0 && peer.Relays[AssignedOffset].DroppedToClient > 0);
    }

    /// <summary>
    /// Reason 2 has its own message, GameFull, while 9 is reported as the general
    /// ConnectionRejected.
    /// </summary>
    [Theory]
    [InlineData(2, NetworkLibrary.eDisconnectDisplayMessage.GameFull)]
    [InlineData(9, NetworkLibrary.eDisconnectDisplayMessage.ConnectionRejected)]
    public void A_refused_join_reports_the_reason_and_keeps_the_record(byte reason, NetworkLibrary.eDisconnectDisplayMessage expected)
    {
        using var peer = new ConsolePeer { RefuseWith = reason };
        using var rig = PhoneLinkRig.Boot(peer);
        // Starts the connection without rig.Join, so that the test can wait for the refusal
        // itself.
        rig.Controller.Connect(rig.ConsoleIP, 0, "", DebugConsoleConnectionState.eStartedConnection.MANUAL_IP_ENTRY);

        rig.WaitFor(() => rig.EventsOf<DisconnectFromServerEventArgs>().Count > 0, "the refusal of the join", s_wait);
        var refusal = Assert.Single(rig.EventsOf<DisconnectFromServerEventArgs>());
        Assert.Equal((true, expected), (refusal.DisconnectSelf, refusal.Message));
        // The refusal raises the event but leaves the connection record in place, still trying to
        // connect.
        Assert.Equal(DebugConsoleConnectionState.eConnectionStatus.TRYING_TO_CONNECT, rig.State.ConnectionState!.Status);
        Assert.Empty(rig.EventsOf<ConsoleConnectivitySuccessfulConnectionEvent>());
    }

    [Fact]
    public void Rebuilt_transport_objects_carry_the_joined_link_on()
    {
        using var peer = new ConsolePeer(0, seed: 3, AssignedOffset);
        using var rig = PhoneLinkRig.Boot(peer);
        rig.Join();
        rig.Controller.ConnectSockets(AssignedOffset);
        peer.CurrentOffset = AssignedOffset;

        // Rebuilds the transport after the join and the move, with no second join; heartbeat,
        // answer and question below must all pass on the state carried over.
        rig.Provider.DEBUG_RecreateObjects();

        int beats = peer.HeartbeatsFromPhone;
        rig.WaitFor(() => peer.HeartbeatsFromPhone > beats, "a heartbeat from the rebuilt transport", s_wait);
        rig.Controller.JSONSend.SendMessage<AnswerIndexResponseMessage>(m => m.AnswerIndex = 4);
        rig.WaitFor(() => peer.ReceivedJson.Any(j => j.Contains("AnswerIndexResponseMessage")), "the answer at the console", s_wait);
        peer.SendJson("""{"TypeString":"QuestionDataMessage","RoundType":64,"QuestionText":"q"}""");
        rig.WaitFor(() => rig.EventsOf<SetRoundTypeEventArgs>().Count == 1, "the console's question to set the round type", s_wait);
    }

    /// <summary>
    /// Returns the bytes the phone sent for the content with this GUID. It waits for the
    /// announcement, finds it among the received chunks, reads the transfer id from its JSON and
    /// checks that the next chunk carries that id. The GUID must therefore not occur in any earlier
    /// JSON chunk, as the first match is taken.
    /// </summary>
    private static byte[] WaitForContent(PhoneLinkRig rig, ConsolePeer peer, string guid)
    {
        rig.WaitFor(() => peer.ReceivedJson.Any(j => j.Contains(guid)), "the announcement of content " + guid + " at the console", s_wait);
        var chunks = peer.ReceivedChunks;
        int at = chunks.FindIndex(c => c.TransferID == PeerWire.JsonTransferID && Encoding.UTF8.GetString(c.Data).Contains(guid));
        // The phone picks the id itself, so the test has to learn it from the announcement.
        int id = JObject.Parse(Encoding.UTF8.GetString(chunks[at].Data)).Value<int>("TransferID");
        Assert.Equal(id, chunks[at + 1].TransferID);
        return chunks[at + 1].Data;
    }

    /// <summary>
    /// Makes repeatable bytes: the same length and seed give the same array. Each transfer uses its
    /// own seed, so content delivered under the wrong id would fail the comparison.
    /// </summary>
    internal static byte[] Pattern(int length, int seed)
    {
        var bytes = new byte[length];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }
}
