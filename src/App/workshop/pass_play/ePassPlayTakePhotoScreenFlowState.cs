namespace Brindlecut.Workshop;

/// <summary>Whether the pass-and-play photo screen shows the feed or asks to confirm the photo.</summary>
public enum ePassPlayTakePhotoScreenFlowState
{
    SHOWING_FEED = 0,
    SHOWING_CONFIRMATION = 1,
}
