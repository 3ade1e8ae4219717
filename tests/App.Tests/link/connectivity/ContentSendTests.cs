/*
 * Exercises the phone's outgoing pictures, voice recordings and player creations. Each test boots
 * the app in a LinkScenario against a ConsolePeer, joins, asks for a send through the worker or an
 * app request, and then inspects what the peer recorded. A send with bytes appears there as a JSON
 * announcement carrying a TransferID and as a chunk under the same id, which Received pairs up.
 * Pictures pass through the DebugTextureProvider.Instance singleton, so the scenario has to exist
 * before one is stored.
 */
using Brindlecut.Tests.Activities.Images;
using Newtonsoft.Json.Linq;

namespace Brindlecut.Tests.Link.Connectivity;

/// <summary>The worker's content sends: the announcement the console reads and the bytes that follow it under its transfer id.</summary>
public class ContentSendTests
{
    private sealed class Recording(int zCodec, byte[] zBytes) : ISoundRecording
    {
        public int AudioCodecType => zCodec;

        public byte[] GetSoundBytes() => zBytes;
    }

    /// <summary>
    /// Stores a plain 8 by 8 picture and returns the id the store gave it, which is all the send
    /// methods need.
    /// </summary>
    private static string StorePicture()
    {
        var picture = new Texture2D(8, 8, TextureFormat.ARGB32);
        picture.FillWithColor(Color.Red);
        return DebugTextureProvider.Instance!.StoreBitmapTexture(picture, false);
    }

    /// <summary>
    /// Reads the encoded bytes back from the phone's own store, so a test compares the console's
    /// copy with what the phone holds. The id must be stored and its encode finished.
    /// </summary>
    private static byte[] JpegOf(string zImageId) => DebugTextureProvider.Instance!.GetTexture(zImageId)!.JPEGData!;

    // the workshop that loads the player's creations is not in the scene yet
    private static void AddCreation(LinkScenario s, UgcCompleteCreationState zCreation) =>
        (s.App.States.WritableUGCState ??= new UGCState()).AddCompleteCreation(zCreation);

    // The announcement, and the bytes the console got under the transfer id it names.
    private static (JObject Announcement, byte[] Data) Received(LinkScenario s, string zTypeString)
    {
        // If several messages of this class have arrived, this is the newest, and the bytes looked
        // up below are those of that one.
        var announcement = s.WaitForAtConsole(zTypeString);
        int id = (int)announcement["TransferID"]!;
        s.WaitFor(() => s.Peer!.ReceivedChunks.Any(c => c.TransferID == id), zTypeString + "'s bytes at the console");
        return (announcement, s.Peer!.ReceivedChunks.First(c => c.TransferID == id).Data);
    }

    [Fact]
    public void A_stored_picture_goes_out_announced_with_its_id_and_kind_then_its_jpeg()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.Join();
        string id = StorePicture();

        s.Worker.SendImageResource(ClientImageResourceContentTransferMessage.ImageType.PlayerPortrait, id);

        var (announcement, data) = Received(s, nameof(ClientImageResourceContentTransferMessage));
        Assert.Equal((id, 2), ((string?)announcement["ImageGUID"], (int)announcement["ImgType"]!));
        Assert.Equal(JpegOf(id), data);
    }

    [Fact]
    public void A_picture_still_encoding_is_sent_without_waiting_for_it_with_its_bytes_and_what_was_sent_after_it_follows_it()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.Join();
        var store = DebugTextureProvider.Instance!;
        string id;
        // The encoders are held until this block ends, so the waits for the picture itself come
        // after it; inside, they would time out.
        using (new EncodersHeld())
        {
            // a drawing's size, so it is encoded apart from the frame, and the encoders still busy
            var drawing = new Texture2D(480, 640, TextureFormat.RGB24);
            new Random(47).NextBytes(drawing.RawData);
            id = store.StoreBitmapTexture(drawing, false);

            s.Worker.SendImageResource(ClientImageResourceContentTransferMessage.ImageType.PlayerDrawing, id);
            s.Worker.SendTrophyDrawingColouringInfoMessage(8, 3, id);

            // Checked before another frame runs: a holder that is still encoding shows that both
            // sends returned without waiting for the JPEG.
            Assert.True(Assert.IsType<JPEGTextureHolder>(store.Dictionary[id]).IsEncoding, "the sends waited for the encode");
            // Measured in real time because the peer works on its own thread; 300 ms gives a
            // message that overtook the picture time to show up.
            var since = System.Diagnostics.Stopwatch.StartNew();
            s.WaitFor(() => since.ElapsedMilliseconds > 300, "frames while the picture is encoding");
            Assert.Empty(s.ReceivedAtConsole(nameof(TrophyDrawingColouringInfoMessage)));
        }

        var (announcement, data) = Received(s, nameof(ClientImageResourceContentTransferMessage));
        Assert.Equal((id, 1), ((string?)announcement["ImageGUID"], (int)announcement["ImgType"]!));
        Assert.Equal(JpegOf(id), data);
        s.WaitForAtConsole(nameof(TrophyDrawingColouringInfoMessage));
        var order = peer.ReceivedJson.Select(j => (string?)JObject.Parse(j)["TypeString"]).ToList();
        // IndexOf gives -1 for a missing entry, which would satisfy this comparison, but both
        // messages have already been waited for above.
        Assert.True(order.IndexOf(nameof(ClientImageResourceContentTransferMessage)) < order.IndexOf(nameof(TrophyDrawingColouringInfoMessage)), string.Join(", ", order));
    }

    [Fact]
    public void A_portrait_withdrawn_before_it_started_never_reaches_the_console_while_other_content_still_goes()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.Join();
        string first = StorePicture(), withdrawn = StorePicture(), last = StorePicture();
        byte[] sound = Enumerable.Range(0, 3000).Select(i => (byte)i).ToArray();
        const ClientImageResourceContentTransferMessage.ImageType portrait = ClientImageResourceContentTransferMessage.ImageType.PlayerPortrait;

        // the console holds its answers, so the first portrait stays under way and the rest wait behind it
        peer.Silent = true;
        s.Worker.SendImageResource(portrait, first);
        var queue = s.Controller.GetContentSend().SocketDataSendQueue;
        // Taken straight after the send, while the first portrait is the last entry; the sends
        // below add entries behind it.
        var under = queue.Transfers[^1];
        s.WaitFor(() => under.m_started, "the first portrait under way");
        s.Worker.SendImageResource(portrait, withdrawn);
        s.Worker.SendChatLogAudioMessage(new Recording(2, sound));
        // The withdrawal names both kind and id, so the portrait under way and the sound queued
        // after the withdrawn one must both survive it.
        s.Worker.CancelImageResourceSend(portrait, withdrawn);
        s.Worker.SendImageResource(portrait, last);
        peer.Silent = false;

        // This portrait was queued behind the withdrawn one, so by the time it arrives a withdrawn
        // one sent by mistake would be in the list checked below.
        s.WaitFor(() => s.ReceivedAtConsole(nameof(ClientImageResourceContentTransferMessage)).Any(m => (string?)m["ImageGUID"] == last), "the last portrait at the console");
        Assert.Equal(sound, Received(s, nameof(ClientAudioClipContentTransferMessage)).Data);
        Assert.Equal([first, last], s.ReceivedAtConsole(nameof(ClientImageResourceContentTransferMessage)).Select(m => (string?)m["ImageGUID"]));
    }

    [Fact]
    public void A_drawn_creation_goes_out_with_its_challenge_and_drawing_and_a_written_one_with_its_question()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.Join();
        string drawing = StorePicture();
        AddCreation(s, Creations.Drawing("c-draw", "ch-7", drawing));
        // a word too long for the console's lines is cut in two equal halves
        AddCreation(s, Creations.Writing("c-write", "ch-8", "Who ate the supercalifragilisticexpialidocious cake?"));

        s.App.Issue(new ConsoleConnectivitySendUgcCreationDataDirectCommandRequest("c-draw"));
        s.App.Issue(new ConsoleConnectivitySendUgcCreationDataDirectCommandRequest("c-write"));

        var (drawn, data) = Received(s, nameof(ClientImageUGCContentMessage));
        Assert.Equal(("ch-7", drawing, "metadata!"), ((string?)drawn["challengeId"], (string?)drawn["imageId"], (string?)drawn["metadata"]));
        Assert.Equal(JpegOf(drawing), data);
        // A written creation has no picture, so there is a message to wait for but no chunk.
        var written = s.WaitForAtConsole(nameof(ClientQuestionUGCContentMessage));
        // The long word has 34 letters, so the line break falls after the 17th: supercalifragilis,
        // then ticexpialidocious.
        Assert.Equal(("ch-8", "Who ate the supercalifragilis\nticexpialidocious cake?", "metadata!"), ((string?)written["challengeId"], (string?)written["question"], (string?)written["metadata"]));
    }

    [Fact]
    public void A_voice_message_goes_out_with_the_consoles_number_for_its_codec_then_its_bytes()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.Join();
        byte[] sound = Enumerable.Range(0, 3000).Select(i => (byte)(i * 7)).ToArray();

        s.Worker.SendChatLogAudioMessage(new Recording(2, sound));

        var (announcement, data) = Received(s, nameof(ClientAudioClipContentTransferMessage));
        // The recording reports codec 2, and the announcement must carry the network library's own
        // value for Speex, so the enum is compared here and not the 2.
        Assert.Equal((int)NetworkLibrary.AudioCodec.Speex, (int)announcement["Codec"]!);
        Assert.Equal(sound, data);
    }

    [ExpectLogged("Could not find UGC creation with id:nobody")]
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_missing_picture_or_creation_sends_nothing_and_only_the_creation_is_logged_in_every_build(bool zDevelopmentBuild)
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer, zConfigure: o => o.Device.IsDevelopmentBuild = zDevelopmentBuild);
        s.Join();
        // This creation exists but its picture id is a fresh Guid that was not stored, so its send
        // fails at the picture. The send for "nobody" fails earlier, at the creation, which is the
        // case that gets logged.
        AddCreation(s, Creations.Drawing("c-lost", "ch-9", Guid.NewGuid().ToString()));

        s.Worker.SendImageResource(ClientImageResourceContentTransferMessage.ImageType.PlayerPortrait, "");
        s.Worker.SendImageResource(ClientImageResourceContentTransferMessage.ImageType.PlayerPortrait, Guid.NewGuid().ToString());
        s.Worker.SendUGC("c-lost");
        s.Worker.SendUGC("nobody");
        // A marker sent after the four fruitless sends. Once its answer is at the console, content
        // sent before it has had its chance to arrive; without this wait the empty checks below
        // could pass merely by looking too early.
        s.App.Issue(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.CONTINUE, DebugConsoleConnectionState.eStartedConnection.NONE));
        s.WaitForAtConsole(nameof(ContinuePressedResponseMessage));

        Assert.Empty(s.ReceivedAtConsole(nameof(ClientImageResourceContentTransferMessage)));
        Assert.Empty(s.ReceivedAtConsole(nameof(ClientImageUGCContentMessage)));
        Assert.Single(s.App.LogLines("Could not find UGC creation with id:nobody"));
        Assert.Empty(s.App.LogLines("Could not find UGC creation with id:c-lost"));
    }
}
