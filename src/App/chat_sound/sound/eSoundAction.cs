namespace Brindlecut.ChatSound;

/// <summary>What a timeline or relayed sound event asks of its sound.</summary>
public enum eSoundAction
{
    PLAY = 0,
    STOP = 1,
    PAUSE = 2,
    UNPAUSE = 3,
}
