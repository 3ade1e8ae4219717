/*
 * Draws the options overlay from the app state. At each refresh OptionsOverlayView reads the mode,
 * swaps cog and cross, and shows or hides the menu that fits the device. Only a full menu is
 * refreshed in turn: it updates the connection view, asks the visibility helper about each button
 * and then stacks the rows that are active. The views send no requests; clicks travel through the
 * relayer.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Shell;

/// <summary>The cog, drawn as a cross while the full menu is open.</summary>
public class OptionsOverlayTopBarView : SceneComponent
{
    public GuiSimpleButtonView? cogButton;
    public SceneObject? cogVisual;
    public SceneObject? crossVisual;

    public void RefreshView(bool zFull)
    {
        cogVisual?.EnsureActive(!zFull);
        crossVisual?.EnsureActive(zFull);
    }
}

/// <summary>The connection's quality while a party game runs: good, or a looping warning while bad.</summary>
public class OptionsOverlayConnectionStatusView : SceneComponent
{
    public SceneObject? badConnection;
    public Sequence? badConnectionSeq;
    public SceneObject? goodConnection;
    /// <summary>
    /// The status last drawn. The visuals and the sequence are touched only when the status differs
    /// from it, so a warning already running is not begun again at each refresh.
    /// </summary>
    public ePartyGameConnectionStatus currentStatus = ePartyGameConnectionStatus.NONE;

    public void RefreshView()
    {
        // A missing state manager yields null, which is not true, so the view hides just as it
        // does outside a party game.
        if (StateManager.Instance?.AppState.PartyGameState.IsInPartyGame() != true)
        {
            // currentStatus keeps its value while hidden, so a later game that starts with the
            // same status finds the visuals as they were left.
            SceneObject.EnsureActive(false);
            return;
        }
        SceneObject.EnsureActive(true);
        var status = StateManager.Instance.AppState.PartyGameState.ConnectionState.Status;
        if (status != currentStatus)
        {
            if (status == ePartyGameConnectionStatus.GOOD)
            {
                badConnection?.EnsureActive(false);
                goodConnection?.EnsureActive(true);
                badConnectionSeq?.Reset();
            }
            else if (status == ePartyGameConnectionStatus.BAD)
            {
                badConnection?.EnsureActive(true);
                goodConnection?.EnsureActive(false);
                badConnectionSeq?.Begin();
            }
            // A status that is neither GOOD nor BAD is stored too but leaves the visuals alone, so
            // the next GOOD or BAD counts as a change.
            currentStatus = status;
        }
        // Runs at each refresh during a party game, changed or not, and gets the status just
        // stored above.
        PartyGameConnectionStatusConnectionDisplayView.AdvanceWarning(badConnectionSeq, currentStatus);
    }
}

/// <summary>The full menu: its buttons by the screen and the situation, stacked and centred.</summary>
public class OptionsOverlayFullView : SceneComponent
{
    public SceneObject? muteButtonOwner;
    public SceneObject? leaveButtonOwner;
    public SceneObject? enterIPButtonOwner;
    public SceneObject? connectionHelpButtonOwner;
    public SceneObject? viewIntroButtonOwner;
    public SceneObject? legalInfoButtonOwner;
    public SceneObject? privacySettingsButtonOwner;
    public SceneObject? sectionDividerOwner;
    public SceneObject? soundOnVisual;
    public SceneObject? soundOffVisual;
    public DynamicLocalisedLabel? disconnectLabel;
    public SceneObject? layoutList;
    /// <summary>
    /// The distance between the centres of neighbouring rows, in the list's local units.
    /// </summary>
    public int rowHeight = 190;
    public OptionsOverlayConnectionStatusView? connectionView;

    public void RefreshMuteButton()
    {
        // Counts as on unless the state says muted, so a missing state manager shows the sound-on
        // icon.
        bool soundOn = StateManager.Instance?.AppState.SoundState.IsMuted != true;
        soundOnVisual?.EnsureActive(soundOn);
        soundOffVisual?.EnsureActive(!soundOn);
    }

    public void RefreshView()
    {
        connectionView?.RefreshView();
        var screen = StateManager.Instance?.AppState.GuiState.CurrentScreen?.ScreenType ?? eGuiScreenType.NONE;
        muteButtonOwner?.EnsureActive(OptionsOverlayVisiblityHelper.ShouldMuteButtonShow());
        RefreshMuteButton();
        bool leave = OptionsOverlayVisiblityHelper.ShouldLeaveButtonShow(screen, out var label);
        leaveButtonOwner?.EnsureActive(leave);
        // A hidden button's empty label is never written, and a label that already has this id is
        // not set again.
        if (leave && disconnectLabel != null && disconnectLabel.StringId != label)
            disconnectLabel.SetText(label);
        bool enterIp = OptionsOverlayVisiblityHelper.ShouldEnterIPButtonShow(screen);
        bool help = OptionsOverlayVisiblityHelper.ShouldConnectionHelpButtonShow(screen);
        bool intro = OptionsOverlayVisiblityHelper.ShouldIntroButtonShow(screen);
        enterIPButtonOwner?.EnsureActive(enterIp);
        connectionHelpButtonOwner?.EnsureActive(help);
        viewIntroButtonOwner?.EnsureActive(intro);
        legalInfoButtonOwner?.EnsureActive(OptionsOverlayVisiblityHelper.ShouldLegalInfoButtonShow(screen));
        privacySettingsButtonOwner?.EnsureActive(OptionsOverlayVisiblityHelper.ShouldPrivacySettingsButtonShow(screen));
        // The divider needs at least one of these three; the legal and privacy buttons alone do
        // not bring it in.
        sectionDividerOwner?.EnsureActive(enterIp || intro || help);
        // Has to come last, since the layout counts the rows that are active and the lines above
        // decide which are.
        LayOut();
    }

    // the shown rows one under another, the whole list centred on the screen's middle
    private void LayOut()
    {
        if (layoutList == null)
            return;
        var rows = layoutList.Children.Where(c => c.ActiveSelf).ToList();
        // Half the list's height above the middle. Three rows of 190 give a top of 190 and
        // positions 190, 0 and -190; four give 285, 95, -95 and -285. One row sits at 0, and with
        // none the loop does not run.
        float top = (rows.Count - 1) * rowHeight / 2f;
        for (int i = 0; i < rows.Count; i++)
            rows[i].Transform.LocalPosition = new Vector3(0f, top - i * rowHeight, 0f);
    }
}

/// <summary>The cog menu over every screen but the start-up screen; while full it blocks the screen below.</summary>
public class OptionsOverlayView : GuiTransitioningOverlayView<OptionsOverlayState>
{
    public OptionsOverlayTopBarView? topBarView;
    public OptionsOverlayFullView? fullView;
    public OptionsOverlayFullView? fullViewTablet;
    public UIWidget? transitioningContainer;

    public override eGuiOverlayType OverlayType => eGuiOverlayType.OPTIONS;

    /// <summary>
    /// A tablet without its own menu falls back to the other one; the result is null when neither
    /// is assigned.
    /// </summary>
    public OptionsOverlayFullView? FullView => DeviceInformation.DeviceType == eDeviceType.TABLET ? fullViewTablet ?? fullView : fullView;

    /// <summary>Outside a party game the menu waits for the screen under it to settle.</summary>
    public override bool IsAllowingInteraction
    {
        get
        {
            if (!base.IsAllowingInteraction)
                return false;
            var app = StateManager.Instance?.AppState;
            if (app == null || app.PartyGameState.IsInPartyGame())
                return true;
            // Only a transitioning screen in mid-transition holds the menu back; no current
            // screen, or one of another kind, counts as settled.
            return app.GuiState.CurrentScreen is not TransitioningGuiScreenState { IsMidTransition: true };
        }
    }

    /// <summary>
    /// Without a state the comparison is with null and gives false, so the screen below stays
    /// usable.
    /// </summary>
    public override bool IsBlockingInteractionBelow => ObtainState()?.Mode == OptionsOverlayState.eMode.FULL_SCREEN;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        // Sets the cog and the sound icons at once, because RefreshView does not reach the menu's
        // contents until the mode is full.
        topBarView?.RefreshView(false);
        FullView?.RefreshMuteButton();
        // the main menu's intro animation brings the cog in with its own transition, so it starts unseen
        if (transitioningContainer != null && ObtainState()?.InOverlayTransitionType == eGuiOverlayTransitionType.INITIAL_SCREEN_OPTIONS_INTRO)
            transitioningContainer.alpha = 0f;
    }

    protected override void RefreshView(OptionsOverlayState zState)
    {
        bool full = zState.Mode == OptionsOverlayState.eMode.FULL_SCREEN;
        topBarView?.RefreshView(full);
        FullView?.SceneObject.EnsureActive(full);
        // The menu is active by now; with only the top bar showing, its buttons keep their last
        // settings until it opens again.
        if (full)
            FullView?.RefreshView();
        base.RefreshView(zState);
    }
}
