/*
 * Tests what the chat worker does over time and on its debug calls, by finding the active worker
 * in a booted app and stepping frames around the moment of interest. The thumbnail and outcome
 * tests check just before and just after a limit, so their frame counts must match the worker's
 * timing. The replay test fills a voice rig with two finished recordings before it enables the
 * worker, then watches when each send request appears.
 */
using Brindlecut.Tests.ChatSound.Voice;

namespace Brindlecut.Tests.ChatSound.Chat;

/// <summary>The chat worker's own steps: retiring replaced thumbnails, clearing a shown outcome on time, and the debug replay.</summary>
public sealed class ChatWorkerTests
{
    private static ChatLogWorker Worker(AppHarness zApp) => zApp.Engine.WorldInstance.FindFirstActive<ChatLogWorker>()!;

    [Fact]
    public void A_replaced_thumbnail_leaves_memory_thirty_frames_later_and_keeps_its_file()
    {
        using var app = AppHarness.Boot();
        var store = DebugTextureProvider.Instance!;
        string first = Guid.NewGuid().ToString("D"), second = Guid.NewGuid().ToString("D");
        var picture = new Texture2D(4, 4);
        store.StoreBitmapTexture(picture, first, false);
        // Only the first picture gets a file, since it is the one whose file must outlive its
        // place in memory.
        DebugTextureOnDiskProvider.SaveImageJPEG(picture, first);
        store.StoreBitmapTexture(new Texture2D(4, 4), second, false);
        var worker = Worker(app);
        // This sender had no thumbnail before, so nothing is retired yet; the second call replaces
        // it and starts the count.
        worker.UpdatePlayerPortraitThumbnail("uuid-bo", first);

        worker.UpdatePlayerPortraitThumbnail("uuid-bo", second);
        // After 29 frames the old picture must still be there; two more reach frame 31, just past
        // the limit of thirty.
        app.Step(29);
        Assert.True(store.HasTexture(first));
        app.Step(2);

        Assert.False(store.HasTexture(first));
        Assert.True(DebugTextureOnDiskProvider.ImageExists(first));
        Assert.True(store.HasTexture(second));
    }

    // the delay is set to the age the outcome will have on the next frame, so that frame meets it exactly
    [Fact]
    public void A_shown_outcome_stays_while_its_age_is_exactly_its_delay_and_clears_on_the_frame_after()
    {
        using var app = AppHarness.Boot();
        app.AppState.WritablePartyGameState.GameState = ePartyGameState.QUESTION_ANSWERS;
        app.Step();
        var worker = Worker(app);
        worker.Writable.LastMessageResult = ChatLogState.eChatLogAudioMessageResult.SUCCESS;
        float stamped = worker.State.TimeOfLastStateChange;
        // Works out the next frame's time with the same double sum and float cast that the clock
        // is expected to use. A different rounding would miss the exact boundary, which is why the
        // time is checked again after the step.
        float next = (float)(GameEngine.Time.TimeAsDouble + (float)app.Clock.FixedDelta);
        worker.postRecordingDelay = next - stamped;

        app.Step();
        Assert.Equal(next, GameEngine.Time.Time);
        Assert.Equal(ChatLogState.eChatLogAudioMessageResult.SUCCESS, worker.State.LastMessageResult);

        // One frame later the age is greater than the delay, and only then is the outcome cleared.
        app.Step();
        Assert.Equal(ChatLogState.eChatLogAudioMessageResult.NONE, worker.State.LastMessageResult);
    }

    [Fact]
    public void The_debug_message_comes_from_any_player_of_the_roster_with_its_own_text()
    {
        using var app = AppHarness.Boot();
        var party = app.Events.PartyGameController;
        foreach (var (id, name) in new[] { (1, "Ann"), (2, "Bo"), (3, "Cy") })
        {
            party.AddPlayer(id, id == 1);
            party.SetPlayerName(id, name);
            party.SetPlayerUUID(id, "uuid-" + name);
        }
        var worker = Worker(app);

        // Each name must turn up at least once. If the pick is uniform among three players, one
        // given name is missed sixty times running with a chance of (2/3)^60, about 3 in 100
        // billion.
        for (int i = 0; i < 60; i++)
            worker.DebugReceiveTextMessage();

        var log = worker.State.Log;
        Assert.Equal(["Ann", "Bo", "Cy"], log.Select(e => e.PlayerName).Distinct().Order());
        Assert.All(log, e => Assert.Equal(("Bah that was a rubbish joker, yo yo yo.", -1, "uuid-" + e.PlayerName), (e.Message, e.SlotId, e.PlayerUUID)));
        // The sent time is set one tick before the received time, so a debug line never seems to
        // arrive before it was sent.
        Assert.All(log, e => Assert.Equal(e.ReceivedTimestamp - 1, e.SentTimestamp));
    }

    [Fact]
    public void While_the_debug_replay_plays_a_sent_message_no_further_message_is_sent()
    {
        using var rig = new VoiceRig().KeepRecordings();
        rig.Use(AudioUtil.eCodecType.OPUS, AudioUtil.eEncodingType.IMMEDIATE);
        var first = rig.Record(0.2f);
        rig.App.Step(70);
        var second = rig.Record(0.2f);
        var worker = Worker(rig.App);
        worker.PlayCompletedSounds.Value = true;
        worker.Enabled = true;

        rig.App.Step();
        Assert.True(worker.PlayingSound);
        // A second of frames passes with the second recording ready. Without the replay it would
        // have gone on the very next frame, so its absence shows that the replay holds it back.
        rig.App.Step(60);
        Assert.Equal([first], rig.App.Requests.OfType<ChatLogSendAudioMessageRequest>().Select(r => r.Recording));

        // the replay lasts five seconds; then the next message goes
        rig.App.StepUntil(() => !worker.PlayingSound, "the replay over", 400);
        rig.App.Step(2);
        Assert.Equal([first, second], rig.App.Requests.OfType<ChatLogSendAudioMessageRequest>().Select(r => r.Recording));
    }
}
