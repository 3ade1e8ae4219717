/*
 * Holds a sequence back while the current screen transitions, in or out; without app state or a
 * transitioning screen it counts as finished.
 */
namespace Brindlecut.Gui;

/// <summary>Waits until the current screen is no longer mid-transition.</summary>
public class WaitForScreenIntroToFinishSequenceStep : WaitForConditionSequenceStep
{
    public override bool HasFinished =>
        StateManager.Instance is not { HasAppState: true } states
        || states.AppState.GuiState.CurrentScreen is not TransitioningGuiScreenState { IsMidTransition: true };

    public override string GenerateInspectorDisplayMessage() => "Wait for screen intro to finish.";
}
