namespace Brindlecut.Party;

/// <summary>A sequence step that waits until no two-button popup is left.</summary>
public class WaitForBinaryPopupToCloseSequenceStep : WaitForConditionSequenceStep
{
    public override bool HasFinished =>
        StateManager.Instance?.AppState.GuiState.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.BINARY_POPUP) != true;

    public override string GenerateInspectorDisplayMessage() => "Wait for binary popup to close.";
}
