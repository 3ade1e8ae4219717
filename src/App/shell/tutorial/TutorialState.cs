/*
 * Remembers the active tutorial and the one to go back to, both NONE at first. Reading is public,
 * while writing needs the explicitly implemented IWritableTutorialState. TutorialRequestProcessor
 * offers a type that may not take over now as the previous one, and ending the chat-bar tutorial
 * asks for the previous type to become active again.
 */
using Newtonsoft.Json;

namespace Brindlecut.Shell;

/// <summary>The active tutorial and the one before it.</summary>
public class TutorialState : SaveableState, IWritableTutorialState
{
    [JsonProperty]
    private eTutorialType activeTutorialType = eTutorialType.NONE;

    [JsonProperty]
    private eTutorialType previousTutorialType = eTutorialType.NONE;

    public eTutorialType ActiveTutorialType => activeTutorialType;

    public eTutorialType PreviousTutorialType => previousTutorialType;

    eTutorialType IWritableTutorialState.ActiveTutorialType
    {
        get => activeTutorialType;
        set => activeTutorialType = value;
    }

    eTutorialType IWritableTutorialState.PreviousTutorialType
    {
        get => previousTutorialType;
        set => previousTutorialType = value;
    }
}
