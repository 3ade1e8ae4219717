namespace Brindlecut.Link;

/// <summary>A recorded voice message as the link sends it: its encoded bytes and the codec that made them.</summary>
public interface ISoundRecording
{
    /// <summary>The recording's codec: none 0, Opus 1, Speex 2.</summary>
    int AudioCodecType { get; }

    byte[] GetSoundBytes();
}
