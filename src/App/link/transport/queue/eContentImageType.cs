namespace Brindlecut.Link;

/// <summary>The content kind of a queued transfer, by which the queue merges and cancels.</summary>
public enum eContentImageType
{
    EncodedPlayerPortrait = 0,
    EncodedPlayerDrawing = 1,
    EncodedPlayerAudioMessage = 2,
    NumImageTypes = 3,
    NotSet = 1000,
}
