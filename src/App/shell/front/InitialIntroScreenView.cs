namespace Brindlecut.Shell;

/// <summary>The screen under replayed intro slides: once they are gone it waits a moment and returns to the main menu.</summary>
public class InitialIntroScreenView : GuiTransitioningScreenView<TransitioningGuiScreenState>
{
    public float duration = 0.2f;

    private readonly HoldingTimer timer = new();

    public override eGuiScreenType ScreenType => eGuiScreenType.INITIAL_INTRO;

    public override void BeforeFirstRefresh()
    {
        timer.Reset();
        base.BeforeFirstRefresh();
    }

    protected override void RefreshView(TransitioningGuiScreenState zState)
    {
        base.RefreshView(zState);
        if (timer.Advance(zState, duration))
            inputEvent.Trigger(new InitialIntroScreenEventArgs());
    }
}
