namespace Brindlecut.Party;

/// <summary>The blank holding screen the console asks for; its look is all scene.</summary>
public class WaitScreenView : GuiTransitioningScreenView<WaitScreenState>
{
    public override eGuiScreenType ScreenType => eGuiScreenType.WAIT;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        Dbg.AssertMessage(ObtainScreenState() != null, "The wait screen opened without a wait screen state");
    }
}
