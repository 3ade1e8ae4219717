namespace Brindlecut.Party;

/// <summary>Tells the player to look at the TV once their answer, photo or drawing has gone.</summary>
public class LookAtTvHoldingScreenView : GuiTransitioningScreenView<LookAtTvHoldingScreenState>
{
    public SceneObject? lookAtTvContainer;

    public override eGuiScreenType ScreenType => eGuiScreenType.LOOK_AT_TV_HOLDING;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        GuiBackgroundView.Instance?.ResetUV();
    }

    protected override void RefreshView(LookAtTvHoldingScreenState zState)
    {
        lookAtTvContainer?.SetActive(true);
        base.RefreshView(zState);
    }
}
