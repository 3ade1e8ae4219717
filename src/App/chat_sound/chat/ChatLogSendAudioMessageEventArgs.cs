namespace Brindlecut.ChatSound;

/// <summary>A voice recording has finished encoding and is ready to go to the console.</summary>
public class ChatLogSendAudioMessageEventArgs(SoundRecording zRecording) : ChatLogEventArgs
{
    public SoundRecording Recording { get; } = zRecording;

    public override void PerformInputHandlerHandshake(ChatLogInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
