namespace Brindlecut.Shell;

/// <summary>The main menu: it draws the play button's search state over the background each frame.</summary>
public class MainMenuScreenView : GuiTransitioningScreenView<InitialScreenState>
{
    public ConsoleButtonContainerView? containerView;

    public override eGuiScreenType ScreenType => eGuiScreenType.INITIAL;

    public override bool Uses3DCameraWithBackground => true;

    public override void BeforeFirstRefresh()
    {
        containerView?.BeforeFirstRefresh();
        base.BeforeFirstRefresh();
    }

    protected override void RefreshView(InitialScreenState zState)
    {
        containerView?.RefreshView(zState.IsMidTransition);
        base.RefreshView(zState);
    }
}
