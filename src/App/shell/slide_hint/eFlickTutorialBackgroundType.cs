namespace Brindlecut.Shell;

/// <summary>The backdrop drawn behind the flick hint; OVERLAY says the hint belongs to an overlay.</summary>
public enum eFlickTutorialBackgroundType
{
    UNSPECIFIED = 0,
    POLAROID = 1,
    CARD = 2,
    FEED = 3,
    OVERLAY = 4,
    CLIPPING = 5,
}
