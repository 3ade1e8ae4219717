using System.Runtime.CompilerServices;
using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Link.Connectivity;
using Brindlecut.Tests.Shell;

namespace Brindlecut.Tests.Activities.Images;

/// <summary>
/// Pictures the console sends are decoded on an encoder thread as they arrive: the frame that shows them
/// decodes nothing, a texture asked for sooner is decoded then, and the store still lets them go.
/// </summary>
public sealed class DecodeAheadTests
{
    private static readonly string[] s_images =
    [
        "aaaaaaaa-4747-4747-8747-00000000000a",
        "bbbbbbbb-4747-4747-8747-00000000000b",
        "cccccccc-4747-4747-8747-00000000000c",
    ];

    // a picture of some size and detail, different for each seed
    private static byte[] Jpeg(int zSeed, int zWidth = 240, int zHeight = 180)
    {
        var tex = new Texture2D(zWidth, zHeight, TextureFormat.RGB24);
        var px = new Color32[zWidth * zHeight];
        for (int i = 0; i < px.Length; i++)
            px[i] = new Color32((byte)(i % zWidth * 3 + zSeed * 40), (byte)(i / zWidth * 5), (byte)(zSeed * 70 + i % 7 * 20), 255);
        tex.SetPixels32(px);
        tex.Apply();
        return tex.EncodeToJPG();
    }

    private static byte[] Pixels(Texture2D zTex) => zTex.GetRawTextureData();

    private static void WaitForDecodes(EncodedTextureHolder zHolder) =>
        Assert.True(SpinWait.SpinUntil(() => !zHolder.IsDecodingAhead, 20_000), "the decode ahead did not finish");

    [Theory]
    // pictures the console sends, and pictures the phone holds already (its own drawings, come back as answers)
    [InlineData(false)]
    [InlineData(true)]
    public void The_answer_screen_shows_its_pictures_without_decoding_them_in_its_frames(bool zHeldAlready)
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.JoinTheGameAsPlayerOne();
        var store = DebugTextureProvider.Instance!;
        var bytes = s_images.Select((id, i) => (id, Jpeg(i))).ToDictionary(p => p.id, p => p.Item2);
        // as the phone keeps what it sent: the bytes, the texture long let go
        if (zHeldAlready)
        {
            foreach (var id in s_images)
                store.StoreTexture(new JPEGTextureHolder(bytes[id], id), id, false);
        }
        // the console names the question's pictures first, then sends those the phone lacks
        peer.SendJson("{\"TypeString\":\"ResourceRequirementsMessage\",\"Requirements\":[" + string.Join(",", s_images.Select(id => "{\"GUID\":\"" + id + "\",\"Rqrmnt\":1}")) + "]}");
        s.WaitFor(() => s.App.States.QuestionResourcesState.ResourceRequirements.Count == s_images.Length, "the question's pictures named");
        for (int i = 0; i < s_images.Length && !zHeldAlready; i++)
        {
            peer.SendContent($$"""{"TypeString":"ImageResourceContentTransferMessage","TransferID":{{30 + i}},"ImageGUID":"{{s_images[i]}}"}""", 30 + i, bytes[s_images[i]]);
            s.WaitFor(() => store.HasTexture(s_images[i]), "the picture " + s_images[i]);
        }
        foreach (var id in s_images)
            WaitForDecodes(Assert.IsType<JPEGTextureHolder>(store.Dictionary[id]));
        int decodes = ImageCodecCounts.Current.Decodes;

        peer.SendJson("""{"TypeString":"QuestionDataMessage","RoundType":4,"QuestionText":"q"}""");
        peer.SendJson($$"""{"TypeString":"ClientAnswerCommandMessage","action":3,"roundID":4,"questionBarText":"Q","jokersEnabled":true,"ImageGUIDs":["{{s_images[0]}}","{{s_images[1]}}","{{s_images[2]}}"]}""");
        s.WaitFor(() => s.App.IsShowing(eGuiScreenType.CHOOSE_PLAYER_ANSWER), "the answer screen");
        var cards = s.App.Find<ChoosePlayerAnswerScreenView>("Screen_CHOOSE_PLAYER_ANSWER").answerButtonContainer!.Cards;
        var shown = cards.Select(c => ((FlickablePictureAnswerView)c).pictureTextureWidget!.mainTexture as Texture2D).ToList();

        Assert.Equal(decodes, ImageCodecCounts.Current.Decodes);
        // the same pixels as the picture decoded in the frame would have had, one card each
        var expected = s_images.Select(id => Pixels(ImageDecodeGuard.DecodeJpeg(bytes[id], id))).ToList();
        Assert.Equal(s_images.Length, shown.Count);
        Assert.All(shown, t => Assert.Contains(expected, e => e.AsSpan().SequenceEqual(Pixels(t!))));
        Assert.Equal(s_images.Length, shown.Distinct().Count());
    }

    [Fact]
    public void Cards_named_in_the_frame_that_shows_them_take_their_pictures_from_the_decode_ahead()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.JoinTheGameAsPlayerOne();
        var store = DebugTextureProvider.Instance!;
        var bytes = s_images.Select((id, i) => (id, Jpeg(i))).ToDictionary(p => p.id, p => p.Item2);
        // the phone's own pictures, their textures long collected: only the bytes are left
        foreach (var id in s_images)
            store.StoreTexture(new JPEGTextureHolder(bytes[id], id), id, false);
        int decodes = ImageCodecCounts.Current.Decodes;
        List<Texture2D?> first;
        // the encoder threads busy, so the decodes ahead are still queued when the screen comes
        using (new EncodersHeld())
        {
            // as the console does once the phone says it holds them all: named, then shown at once
            peer.SendJson("{\"TypeString\":\"ResourceRequirementsMessage\",\"Requirements\":[" + string.Join(",", s_images.Select(id => "{\"GUID\":\"" + id + "\",\"Rqrmnt\":1}")) + "]}");
            peer.SendJson("""{"TypeString":"QuestionDataMessage","RoundType":4,"QuestionText":"q"}""");
            peer.SendJson($$"""{"TypeString":"ClientAnswerCommandMessage","action":3,"roundID":4,"questionBarText":"Q","jokersEnabled":true,"ImageGUIDs":["{{s_images[0]}}","{{s_images[1]}}","{{s_images[2]}}"]}""");
            s.WaitFor(() => s.App.IsShowing(eGuiScreenType.CHOOSE_PLAYER_ANSWER), "the answer screen");
            first = Shown(s);
            Assert.Equal(decodes, ImageCodecCounts.Current.Decodes);
        }
        Assert.All(first, Assert.Null);

        s.WaitFor(() => Shown(s).All(t => t != null), "the cards' pictures");

        // decoded once each, ahead; the same pixels as a decode in the frame, one card each
        Assert.Equal(decodes + s_images.Length, ImageCodecCounts.Current.Decodes);
        var shown = Shown(s);
        var expected = s_images.Select(id => Pixels(ImageDecodeGuard.DecodeJpeg(bytes[id], id))).ToList();
        Assert.All(shown, t => Assert.Contains(expected, e => e.AsSpan().SequenceEqual(Pixels(t!))));
        Assert.Equal(s_images.Length, shown.Distinct().Count());
    }

    private static List<Texture2D?> Shown(LinkScenario zScenario) =>
        zScenario.App.Find<ChoosePlayerAnswerScreenView>("Screen_CHOOSE_PLAYER_ANSWER").answerButtonContainer!.Cards
            .Select(c => ((FlickablePictureAnswerView)c).pictureTextureWidget!.mainTexture as Texture2D).ToList();

    [Fact]
    public async Task A_texture_asked_for_before_its_decode_is_done_is_decoded_then_and_the_late_one_is_not_taken_in()
    {
        using var app = AppHarness.Boot();
        var threads = new EncodedTextureHolderThreads();
        using var gate = new ManualResetEventSlim();
        // every thread of the set busy, so the decode waits in the queue
        using var started = new CountdownEvent(EncodedTextureHolderThreads.MOST_THREADS);
        var busy = Enumerable.Range(0, EncodedTextureHolderThreads.MOST_THREADS).Select(_ => threads.Run(() =>
        {
            started.Signal();
            return gate.Wait(TimeSpan.FromSeconds(20));
        })).ToList();
        Assert.True(started.Wait(TimeSpan.FromSeconds(20)));
        var bytes = Jpeg(1);
        var holder = new JPEGTextureHolder(bytes, s_images[0]);
        var late = holder.DecodeAhead(threads);
        Assert.True(holder.IsDecodingAhead);
        int decodes = ImageCodecCounts.Current.Decodes;

        var asked = holder.Texture2D;

        Assert.Equal(decodes + 1, ImageCodecCounts.Current.Decodes);
        Assert.Equal(Pixels(ImageDecodeGuard.DecodeJpeg(bytes, "the same bytes")), Pixels(asked));
        gate.Set();
        await Task.WhenAll(busy).WaitAsync(TimeSpan.FromSeconds(20));
        await late!.WaitAsync(TimeSpan.FromSeconds(20));
        Assert.Equal(decodes + 3, ImageCodecCounts.Current.Decodes);
        // the texture handed out stays the holder's; the one decoded late is dropped
        Assert.Same(asked, holder.WeakTexture);
        Assert.Same(asked, holder.Texture2D);
    }

    [Fact]
    public void A_picture_decoded_ahead_is_handed_out_once_and_then_held_only_by_whoever_took_it()
    {
        using var app = AppHarness.Boot();
        var bytes = Jpeg(2);
        var holder = new JPEGTextureHolder(bytes, s_images[1]);
        holder.DecodeAhead();
        WaitForDecodes(holder);
        int decodes = ImageCodecCounts.Current.Decodes;

        var ready = TakeWeakly(holder);

        Assert.Equal(decodes, ImageCodecCounts.Current.Decodes);
        Collected.Soon(ready, "the holder still holds the texture it handed out");
        Assert.Null(holder.WeakTexture);
        // asked again, the picture is decoded anew, as any let go
        Assert.Equal(Pixels(ImageDecodeGuard.DecodeJpeg(bytes, "the same bytes")), Pixels(holder.GuaranteedGetTexture()));
        Assert.Equal(decodes + 2, ImageCodecCounts.Current.Decodes);
    }

    [Fact]
    public void A_texture_still_alive_when_its_picture_is_named_is_kept_for_the_screen_and_let_go_once_shown()
    {
        using var app = AppHarness.Boot();
        var (holder, alive) = HolderOfALiveTexture();
        holder.DecodeAhead();
        int decodes = ImageCodecCounts.Current.Decodes;

        Collected.Now();

        // nothing but the holder held it: still there, and shown as it is, not decoded
        Assert.True(alive.IsAlive);
        var shown = TakeWeaklyTheSame(holder, alive);
        Assert.Equal(decodes, ImageCodecCounts.Current.Decodes);
        Collected.Soon(shown, "the holder still holds the texture it handed out");
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference TakeWeaklyTheSame(TextureHolder zHolder, WeakReference zAlive)
    {
        var tex = zHolder.Texture2D;
        Assert.Same(zAlive.Target, tex);
        return new WeakReference(tex);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (JPEGTextureHolder, WeakReference) HolderOfALiveTexture()
    {
        var tex = new Texture2D(64, 64, TextureFormat.RGB24);
        tex.LoadImage(Jpeg(5, 64, 64));
        return (new JPEGTextureHolder(tex, s_images[2]), new WeakReference(tex));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference TakeWeakly(TextureHolder zHolder) => new(zHolder.Texture2D);

    [Fact]
    public void The_store_lets_go_of_pictures_decoded_ahead_and_never_shown()
    {
        using var app = AppHarness.Boot();
        var store = DebugTextureProvider.Instance!;
        var removed = StoreDecodedAhead(store, s_images[0]).Target as Texture2D;
        var cleared = StoreDecodedAhead(store, s_images[2]).Target as Texture2D;
        var replaced = StoreDecodedAhead(store, s_images[1]);

        // removed alone or in a batch: destroyed, as a shown one is
        store.RemoveTexture(s_images[0], false);
        Assert.True(removed is { IsDestroyed: true });
        ReplaceWithAnother(store, s_images[1]);
        store.Clear([s_images[1]]);
        Assert.True(cleared is { IsDestroyed: true });
        // replaced under its id: left to the collection, which must find nothing holding it
        Collected.Soon(replaced, "a texture decoded ahead outlived its holder");
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference StoreDecodedAhead(DebugTextureProvider zStore, string zId)
    {
        var holder = new JPEGTextureHolder(Jpeg(3), zId);
        holder.DecodeAhead();
        WaitForDecodes(holder);
        zStore.StoreTexture(holder, zId, false);
        return new WeakReference(Assert.IsType<Texture2D>(holder.WeakTexture));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void ReplaceWithAnother(DebugTextureProvider zStore, string zId) => zStore.StoreTexture(new JPEGTextureHolder(Jpeg(4), zId), zId, false);
}
