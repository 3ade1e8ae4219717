/*
 * Shows either the continue button or the start button, chosen once from the screen mode before
 * the first refresh, and then passes the state's fill proportion to the start button at refreshes.
 */
namespace Brindlecut.Party;

/// <summary>The party continue screen: one continue button, or the hold-to-start button when the console offers the start.</summary>
public class PartyContinueScreenView : GuiTransitioningScreenView<PartyContinueScreenState>
{
    public SceneObject? startButtonOwner;
    public StartGameButtonView? startGameButtonView;
    public SceneObject? continueButtonOwner;

    public override eGuiScreenType ScreenType => eGuiScreenType.PARTY_CONTINUE;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        // A missing state compares as not equal, so the continue button is shown then, as it is
        // for NONE.
        bool start = ObtainScreenState()?.ScreenMode == ePartyContinueScreenMode.SHOWING_START_BUTTON;
        continueButtonOwner?.SetActive(!start);
        startButtonOwner?.SetActive(start);
        startGameButtonView?.BeforeFirstRefresh();
    }

    protected override void RefreshView(PartyContinueScreenState zState)
    {
        // While transitioning out the start button is no longer refreshed, so its effects and
        // filled sequence stand still.
        if (zState.ScreenMode == ePartyContinueScreenMode.SHOWING_START_BUTTON && zState.TransitionPhase != eTransitionPhase.TRANSITIONING_OUT)
            startGameButtonView?.RefreshView(zState.StartButtonFillProportion);
        base.RefreshView(zState);
    }
}
