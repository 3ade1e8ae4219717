namespace Brindlecut.Activities;

/// <summary>How much of the feed an effect uses.</summary>
public enum eCameraFXFeedUsage
{
    FOUR_THREE_ASPECT = 0,
    SQUARE_IN_CENTER = 1,
    FULL_FEED = 2,
}
