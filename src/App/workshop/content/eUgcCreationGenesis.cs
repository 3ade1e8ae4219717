namespace Brindlecut.Workshop;

/// <summary>How an active creation was started.</summary>
public enum eUgcCreationGenesis
{
    NONE = 0,
    CHALLENGE = 2,
}
