namespace Brindlecut.Debug;

/// <summary>The simulated console's setup screen: the tester composes a game here and starts it.</summary>
public class DebugServerSetupScreenView : GuiTransitioningScreenView<DebugServerSetupState>
{
    public DebugServerSetupAreaView? setupView;

    public override eGuiScreenType ScreenType => eGuiScreenType.DEBUG_SERVER_SETUP;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        setupView?.BeforeFirstRefresh();
    }
}
