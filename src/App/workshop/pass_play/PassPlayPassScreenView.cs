/*
 * Shows the pass screen from its state. When the state differs from the one last shown, ShowState
 * swaps the panel, the label and the buttons. Outside a transition, a refresh then updates the
 * finish button and both countdowns, passing them whether the button cached in Awake is being
 * held.
 */
namespace Brindlecut.Workshop;

/// <summary>
/// The pass screen: the panel of its state, the start or continue button, the hold-to-finish button
/// and the two countdowns that move the group on by themselves.
/// </summary>
public class PassPlayPassScreenView : GuiTransitioningScreenView<PassPlayPassScreenState>
{
    public DynamicLocalisedLabelTabMo startContinueButton = new();
    public SceneObject? mainStartButton;
    public SceneObject? mainFinishedButton;
    public PassPlayPassTimedPassView? timedPassView;
    public PassPlayPassTimedStartDrawingView? timedDrawingView;
    public PassPlayPassSpriteFillButtonViewTabMo finishButton = new();
    public List<PassPlayPassScreenStateConfig> configs = new();
    private GuiSimpleButtonView? finishButtonView;
    private ePassPlayPassScreenState currentState = ePassPlayPassScreenState.NONE;

    public override eGuiScreenType ScreenType => eGuiScreenType.PASS_PLAY_PASS;

    protected override void Awake()
    {
        base.Awake();
        finishButtonView = finishButton.Value?.Button;
    }

    public override void BeforeFirstRefresh()
    {
        finishButton.Value?.BeforeFirstRefresh();
        timedPassView?.BeforeFirstRefresh();
        timedDrawingView?.BeforeFirstRefresh();
        // NONE makes the next refresh see a change, so ShowState runs even if the screen reopens
        // in the state it showed last.
        currentState = ePassPlayPassScreenState.NONE;
        base.BeforeFirstRefresh();
    }

    protected override void RefreshView(PassPlayPassScreenState zState)
    {
        if (zState.State != currentState)
            ShowState(zState.State);
        base.RefreshView(zState);
        // The panel is already swapped by now, but the button and the countdowns stand still until
        // the transition is over.
        if (zState.IsMidTransition)
            return;
        finishButton.Value?.RefreshView();
        bool pressed = finishButtonView?.IsBeingHeldDown == true;
        // Both countdowns are refreshed whatever the state, so that freezing and its look keep
        // stepping. The first argument only allows a start, and only for the countdown whose state
        // is current and whose panel is active; one already filling goes on without it.
        timedPassView?.RefreshView(zState.State == ePassPlayPassScreenState.TIMED_PASS && IsPanelActive(zState.State), pressed);
        timedDrawingView?.RefreshView(zState.State == ePassPlayPassScreenState.TIMED_START_DRAWING && IsPanelActive(zState.State), pressed);
    }

    private void ShowState(ePassPlayPassScreenState zState)
    {
        PassPlayPassScreenStateConfig? shown = null;
        // The other panels are switched off before the match is switched on, so a panel object
        // shared by several states still ends up active.
        foreach (var config in configs)
        {
            if (config.state != zState)
                config.screenType?.EnsureActive(false);
            else
                shown = config;
        }
        shown?.screenType?.EnsureActive(true);
        startContinueButton.Value?.SetText(zState == ePassPlayPassScreenState.TWO_PASS ? DisplayTextConstants.PASS_PLAY_CONTINUE_BUTTON_LABEL_ID : DisplayTextConstants.PASS_PLAY_START_BUTTON_LABEL_ID);
        mainStartButton?.EnsureActive(shown?.shouldHaveContinueButton == true);
        mainFinishedButton?.EnsureActive(shown?.shouldHaveFinishButton == true);
        currentState = zState;
    }

    /// <summary>
    /// A state without a config, or a config without a panel, fails the pattern and gives false, so
    /// its countdown does not start.
    /// </summary>
    private bool IsPanelActive(ePassPlayPassScreenState zState) =>
        configs.Find(c => c.state == zState)?.screenType is { ActiveSelf: true };
}
