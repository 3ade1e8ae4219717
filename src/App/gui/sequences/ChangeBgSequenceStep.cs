namespace Brindlecut.Gui;

/// <summary>Changes the background to the picture of the screen being changed to.</summary>
public class ChangeBgSequenceStep : InstantEventSequenceStep
{
    protected override void Trigger()
    {
        var screen = StateManager.Instance is { HasAppState: true } states ? states.AppState.GuiState.CurrentScreen : null;
        if (screen is not TransitioningGuiScreenState { ConstructionInfo: { } info })
        {
            Dbg.LogWarning("ChangeBg needs a transitioning screen state with construction info");
            return;
        }
        GuiBackgroundView.Instance?.ChangeBgOutsidePartyGame(info.screenType);
    }

    public override string GenerateInspectorDisplayMessage() => "ChangeBg";
}
