/*
 * Edits single values of the tutorial overlay's state through its writable interface. The state is
 * looked up anew on each call, so a call made while no such state is found changes nothing.
 * Changing the type leaves the instruction index alone, so a caller that wants to start at step 0
 * has to reset it as well.
 */
namespace Brindlecut.Shell;

public class TutorialOverlayController : GuiOverlayController
{
    private static IWritableTutorialOverlayState? State => RetrieveOverlayState(eGuiOverlayType.TUTORIAL) as IWritableTutorialOverlayState;

    public void ChangeAutoOpenedValue(bool zAutoOpen)
    {
        if (State is { } state)
            state.AutoOpened = zAutoOpen;
    }

    public void ChangeVisualMode(eTutorialVisualMode zMode)
    {
        if (State is { } state)
            state.TutorialMode = zMode;
    }

    public void ChangeTutorialType(eTutorialType zType)
    {
        if (State is { } state)
            state.TutorialType = zType;
    }

    public void MoveToNextInstruction()
    {
        // Counts up without an upper limit here, so the reader of the index decides which step is
        // the last.
        if (State is { } state)
            state.InstructionIndex++;
    }

    public void ResetInstruction()
    {
        if (State is { } state)
            state.InstructionIndex = 0;
    }
}
