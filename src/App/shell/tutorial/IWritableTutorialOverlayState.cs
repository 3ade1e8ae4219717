namespace Brindlecut.Shell;

/// <summary>The side of the tutorial overlay state its controller writes.</summary>
public interface IWritableTutorialOverlayState : IWritableGuiOverlayState
{
    eTutorialVisualMode TutorialMode { get; set; }

    int InstructionIndex { get; set; }

    eTutorialType TutorialType { get; set; }

    bool AutoOpened { get; set; }
}
