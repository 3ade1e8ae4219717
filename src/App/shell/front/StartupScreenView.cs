namespace Brindlecut.Shell;

/// <summary>The first screen: once nothing moves and the intro slides are gone it waits a moment and leaves for the main menu.</summary>
public class StartupScreenView : GuiTransitioningScreenView<TransitioningGuiScreenState>
{
    public float wait = 0.2f;

    private readonly HoldingTimer timer = new();

    public override eGuiScreenType ScreenType => eGuiScreenType.STARTUP;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        timer.Reset();
    }

    protected override void RefreshView(TransitioningGuiScreenState zState)
    {
        base.RefreshView(zState);
        if (!timer.Advance(zState, wait))
            return;
        // the main menu's intro plays only when nothing but the start-up screen was shown so far
        bool playIntro = StateManager.Instance!.AppState.GuiState.History.All(t => t == eGuiScreenType.STARTUP);
        inputEvent.Trigger(new StartupScreenLeaveEventArgs(StartupScreenLeaveEventArgs.eType.LEAVE, playIntro));
    }
}
