namespace Brindlecut.Shell;

/// <summary>How far the tutorial overlay is open.</summary>
public enum eTutorialVisualMode
{
    OPEN = 0,
    CLOSING = 1,
    CLOSED = 2,
}
