/*
 * Holds what the tutorial overlay shows: type, step, panel mode and auto-opened flag. The public
 * properties only read; writing goes through the explicitly implemented
 * IWritableTutorialOverlayState, so code that holds the class has to cast first.
 * TutorialOverlayController makes the changes, the view draws from the values, and TutorialWorker
 * compares the type with the active one to decide whether to retype the overlay.
 */
using Newtonsoft.Json;

namespace Brindlecut.Shell;

/// <summary>The tutorial overlay: which tutorial, which instruction, and how far it is open.</summary>
public class TutorialOverlayState : TransitioningGuiOverlayState, IWritableTutorialOverlayState
{
    [JsonProperty]
    private int instructionIndex = 0;

    [JsonProperty]
    private eTutorialType tutorialType;

    [JsonProperty]
    private eTutorialVisualMode tutorialMode = eTutorialVisualMode.CLOSED;

    [JsonProperty]
    private bool autoOpened;

    public TutorialOverlayState(TutorialOverlayInitialConfiguration zConfiguration)
        : this()
    {
        tutorialType = zConfiguration.TutorialType;
        autoOpened = zConfiguration.AutoOpen;
        // The first mode follows from the flag: AutoOpen true starts the panel OPEN, while a
        // preset, whose flag is false, starts it CLOSED behind the info button.
        tutorialMode = autoOpened ? eTutorialVisualMode.OPEN : eTutorialVisualMode.CLOSED;
        inOverlayTransitionType = zConfiguration.InTransitionType;
    }

    /// <summary>
    /// Json.NET is told to use this constructor, so a loaded state takes its mode from the stored
    /// field and does not derive it again from the flag.
    /// </summary>
    [JsonConstructor]
    private TutorialOverlayState()
        : base(eGuiOverlayType.TUTORIAL)
    {
    }

    public int InstructionIndex => instructionIndex;

    public eTutorialType TutorialType => tutorialType;

    public eTutorialVisualMode TutorialMode => tutorialMode;

    public bool AutoOpened => autoOpened;

    /// <summary>Whether the instruction panel is open rather than folded away.</summary>
    public bool IsPanelOpen => tutorialMode == eTutorialVisualMode.OPEN;

    eTutorialVisualMode IWritableTutorialOverlayState.TutorialMode
    {
        get => tutorialMode;
        set => tutorialMode = value;
    }

    int IWritableTutorialOverlayState.InstructionIndex
    {
        get => instructionIndex;
        set => instructionIndex = value;
    }

    eTutorialType IWritableTutorialOverlayState.TutorialType
    {
        get => tutorialType;
        set => tutorialType = value;
    }

    bool IWritableTutorialOverlayState.AutoOpened
    {
        get => autoOpened;
        set => autoOpened = value;
    }
}
