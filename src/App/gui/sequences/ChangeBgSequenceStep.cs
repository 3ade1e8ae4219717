namespace Brindlecut.Gui;

/// <summary>Changes the background to the picture of the screen being changed to.</summary>
public class ChangeBgSequenceStep : InstantEventSequenceStep
{
    protected override void Trigger()
    {
        var app = StateManager.Instance is { HasAppState: true } states ? states.AppState : null;
        if (app?.GuiState.CurrentScreen is not TransitioningGuiScreenState { ConstructionInfo: { } info })
        {
            Dbg.LogWarning("ChangeBg needs a transitioning screen state with construction info");
            return;
        }
        // during the party game the scenario's picture is the background of every screen; the screen's
        // own picture would flash up until the background view put the scenario's back
        if (app.PartyGameState.IsInPartyGame() && !app.PartyGameState.IsInProfileCreation())
            return;
        GuiBackgroundView.Instance?.ChangeBgOutsidePartyGame(info.screenType);
    }

    public override string GenerateInspectorDisplayMessage() => "ChangeBg";
}
