namespace Brindlecut.Workshop;

/// <summary>How the background view changes to a picture: a cross-fade or a cut.</summary>
public enum eBackgroundSequenceType
{
    SMOOTH = 1,
    CUT = 2,
}
