using System.Collections;

namespace Brindlecut.ChatSound;

/// <summary>
/// The scene worker of the chat log: it owns the controller and, each frame, hands the first
/// finished voice recording to the console link and clears a shown recording result once it has
/// had its time.
/// </summary>
public class ChatLogWorker : SceneComponent
{
    /// <summary>Longest wait for a debug replay to decode before it is given up.</summary>
    public const float DEBUG_DECODE_TIMEOUT = 5f;

    private readonly WrappedEvent<ChatLogEventArgs> chatLogEvent = new();
    private ChatLogController? controller;
    public AudioSource? audioSource;
    public float postRecordingDelay = 2f;
    private CheatBool? playCompletedSounds;
    private bool playingSound;

    public IListenableEvent<ChatLogEventArgs> ChatLogEvent => chatLogEvent;

    public ChatLogController Controller => controller ??= new ChatLogController();

    public IWritableChatLogState Writable => Controller.WritableState;

    public ChatLogState State => Controller.State;

    /// <summary>Whether a debug replay of a sent recording is under way.</summary>
    public bool PlayingSound => playingSound;

    public CheatBool PlayCompletedSounds => playCompletedSounds ??= new CheatBool("Debug/ChatLog/PlayRecordedSounds", false);

    protected override void Start()
    {
        controller ??= new ChatLogController();
        _ = PlayCompletedSounds;
        StaticCheatObject.RegisterForCheat("Debug/ChatLog/ReceiveTextMessage", DebugReceiveTextMessage);
    }

    public void UpdatePlayerPortraitThumbnail(string zPlayerUUID, string zImageId)
    {
        var replaced = Writable.SetPlayerPortraitGUID(zPlayerUUID, zImageId);
        if (!string.IsNullOrEmpty(replaced) && replaced != zImageId)
            DebugTextureProvider.Instance?.DelayedRemoveTexture(replaced, 30, false);
    }

    public void MessageReceived(int zPlayerId, string zMessage, long zTimestamp, string zNimblName, string zPlayerUUID, string zName, int zSlotId) =>
        Controller.MessageReceived(zPlayerId, zMessage, zTimestamp, zNimblName, zPlayerUUID, zName, zSlotId);

    public void UpdateMessage(string zText) => Controller.UpdateMessage(zText);

    public void ClearMessage() => Controller.ClearMessage();

    public void RecordingStarted() => Controller.RecordingStarted();

    public void RecordingStopped() => Controller.RecordingStopped();

    public void RecordingCancelled() => Controller.RecordingCancelled();

    protected override void Update()
    {
        if (StateManager.Instance == null)
            return;
        var state = State;
        var recorder = SoundRecorder.Instance;
        bool inGame = StateManager.Instance.AppState.PartyGameState.IsInPartyGame();
        if (!state.Recording && !inGame)
        {
            // a message finished after its game has ended is not sent into the next one
            if (recorder != null && recorder.Recordings.Count > 0)
                recorder.DiscardAllRecordings();
            return;
        }
        if (state.Recording && recorder != null && !recorder.IsRecording())
            Controller.RecordingStopped();
        if (playingSound)
            return;
        if (recorder?.GetRecordingReadyForSending() is { } recording)
        {
            chatLogEvent.Trigger(new ChatLogSendAudioMessageEventArgs(recording));
            if (PlayCompletedSounds.Value)
                PlaySound(recording);
            else
                recorder.RemoveAndDestroyRecording(recording);
        }
        if (state.LastMessageResult != ChatLogState.eChatLogAudioMessageResult.NONE && GameEngine.Time.Time - state.TimeOfLastStateChange > postRecordingDelay)
            Writable.LastMessageResult = ChatLogState.eChatLogAudioMessageResult.NONE;
    }

    /// <summary>The debug replay of a sent recording.</summary>
    public void PlaySound(SoundRecording zRecording)
    {
        playingSound = true;
        try
        {
            zRecording.Decode();
        }
        catch (NotImplementedException)
        {
            // a codec that cannot decode ends the replay here rather than stopping every later message
            EndReplay(zRecording);
            return;
        }
        StartRoutine(WaitForDecoding(zRecording));
    }

    private IEnumerator WaitForDecoding(SoundRecording zRecording)
    {
        float waited = 0f;
        while (zRecording.DecodingState == SoundRecording.eSoundRecordingDecodingState.DECODING && waited < DEBUG_DECODE_TIMEOUT)
        {
            waited += GameEngine.Time.DeltaTime;
            yield return null;
        }
        if (zRecording.DecodingState != SoundRecording.eSoundRecordingDecodingState.FINISHED_DECODING || audioSource == null)
        {
            EndReplay(zRecording);
            yield break;
        }
        var samples = zRecording.GetClipFloats();
        var clip = AudioClip.Create("test", samples.Length, 1, zRecording.Clip.Frequency);
        clip.SetData(samples, 0);
        audioSource.clip = clip;
        audioSource.Play();
        StartRoutine(StopReplayLater());
        SoundRecorder.Instance?.RemoveAndDestroyRecording(zRecording);
    }

    private IEnumerator StopReplayLater()
    {
        yield return new WaitSeconds(5f);
        audioSource?.Stop();
        if (audioSource != null)
            audioSource.clip = null;
        playingSound = false;
    }

    private void EndReplay(SoundRecording zRecording)
    {
        SoundRecorder.Instance?.RemoveAndDestroyRecording(zRecording);
        playingSound = false;
    }

    /// <summary>A made-up message from a random player of the roster, for trying the log without a console.</summary>
    public void DebugReceiveTextMessage()
    {
        var roster = StateManager.Instance!.AppState.PartyGameState.CurrentPlayerDetailsState;
        int id = GameEngine.Random.Range(1, roster.GetNumPlayers() + 1);
        if (roster.GetPlayerDetailState(id) is { } player)
            Controller.MessageReceived(player.PlayerId, "Bah that was a rubbish joker, yo yo yo.", GameEngine.Time.Now.Ticks - 1, player.NimblName, player.PlayerUUID, player.Name, -1);
    }
}
