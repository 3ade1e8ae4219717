namespace Brindlecut.Gui;

/// <summary>Plays only while an overlay of one type is not open.</summary>
public class OpenOverlayTransitionActorCondition : TransitionActorCondition
{
    public eGuiOverlayType overlayType;

    public override bool CanPlay() =>
        StateManager.Instance is not { HasAppState: true } states || !states.AppState.GuiState.OverlayStateContainer.IsOverlayOpen(overlayType);
}
