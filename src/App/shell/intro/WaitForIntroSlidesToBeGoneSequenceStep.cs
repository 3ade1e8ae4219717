namespace Brindlecut.Shell;

/// <summary>A sequence step that holds an animation until no intro slides state is left, in whatever phase.</summary>
public class WaitForIntroSlidesToBeGoneSequenceStep : WaitForConditionSequenceStep
{
    public override bool HasFinished =>
        StateManager.Instance?.AppState.GuiState.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.INTRO_SLIDES) != true;

    public override string GenerateInspectorDisplayMessage() => "Wait for intro slides to be gone";
}
