namespace Brindlecut.Debug;

/// <summary>
/// The moments a player meets in the app, each a screen with what lies on it (an overlay, a popup,
/// a card highlighted, a drawing made), that a person can be shown one by one: for a picture of
/// each and for checks of their looks. Each moment is played on a freshly booted app.
/// </summary>
public static class ScreenGallery
{
    /// <summary>
    /// A moment: <paramref name="Before"/> sets up what the screen needs (a game under way, the
    /// console's command that opens it, when <paramref name="OwnWay"/>), the screen is shown at once
    /// unless the set-up brings it in, and <paramref name="After"/> does what the player or the
    /// console does on it.
    /// </summary>
    public sealed record Moment(string Name, eGuiScreenType Screen, Action<GalleryStage>? Before = null, Action<GalleryStage>? After = null, bool OwnWay = false);

    private static Moment Screen(eGuiScreenType zScreen) => new(zScreen.ToString(), zScreen);

    private static Moment Over(string zName, eGuiScreenType zScreen, Action<GalleryStage> zOpen) => new(zScreen + "+" + zName, zScreen, null, zOpen);

    private static readonly Moment[] SHELL =
    [
        Screen(eGuiScreenType.STARTUP), Screen(eGuiScreenType.INITIAL_INTRO), Screen(eGuiScreenType.INITIAL), Screen(eGuiScreenType.LEGAL_INFO), Screen(eGuiScreenType.MARKETING),
        Screen(eGuiScreenType.CHOOSE_VORN), Screen(eGuiScreenType.MANUAL_IP_ENTRY), Screen(eGuiScreenType.CONNECTION_HELP), Screen(eGuiScreenType.WIFI_DIRECT), Screen(eGuiScreenType.DEBUG_SERVER_SETUP),
        Over("OPTIONS", eGuiScreenType.INITIAL, s => s.Issue(new OptionsOverlayRequest(OptionsOverlayRequest.eType.GO_FULL_SCREEN))),
        Over("OPTIONS", eGuiScreenType.CHOOSE_VORN, s => s.Issue(new OptionsOverlayRequest(OptionsOverlayRequest.eType.GO_FULL_SCREEN))),
        Over("INTRO_SLIDES", eGuiScreenType.INITIAL, s => s.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.INTRO_SLIDES, new IntroSlidesOverlayInitialConfiguration()))),
        Over("BINARY_POPUP-quit", eGuiScreenType.INITIAL, s => Popup(s, eGuiOverlayType.BINARY_POPUP, new BinaryPopupOverlayInitialConfiguration(eBinaryPopupIntent.QUIT_APP))),
        Over("UNARY_POPUP", eGuiScreenType.INITIAL, s => Popup(s, eGuiOverlayType.UNARY_POPUP, UnaryPopupOverlayInitialConfiguration.BuildDismissPopupConfig(MainMenuScreenInputHandler.UGC_LIMIT_MESSAGE_ID, MainMenuScreenInputHandler.UGC_LIMIT_BUTTON_ID, eUnaryPopupIntent.UGC_LIMIT))),
        Over("CONNECTION_WARNING", eGuiScreenType.INITIAL, s => Popup(s, eGuiOverlayType.CONNECTION_WARNING, new ConnectionWarningPopupOverlayInitialConfiguration(eConnectionWarningPopupType.WIFI))),
        Screen(eGuiScreenType.CAMERA_FX_PROTOTYPE), Screen(eGuiScreenType.FLICK_TEST), Screen(eGuiScreenType.FONT_TEST),
        new("CHOOSE_VORN-consoles", eGuiScreenType.CHOOSE_VORN, null, s => s.Issue(new ConsolesDiscoveredUpdateRequest(
            [new AvailableConsole("Living room", "127.0.0.2", "Brindlecut"), new AvailableConsole("Den", "127.0.0.3", null)]))),
        new("MANUAL_IP_ENTRY-typed", eGuiScreenType.MANUAL_IP_ENTRY, null, s => s.Issue(new ManualIpEntryScreenSetIpRequest("127.0.0.2"))),
        new("MANUAL_IP_ENTRY-invalid", eGuiScreenType.MANUAL_IP_ENTRY, null, s => s.Issue(new ManualIpEntryScreenSetIpRequest("127.0.0.256"))),
        new("MANUAL_IP_ENTRY+TUTORIAL", eGuiScreenType.MANUAL_IP_ENTRY, null, s =>
        {
            s.Issue(new ChangeActiveTutorialTypeRequest(eTutorialType.MANUAL_IP));
            s.StepUntil(() => s.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.TUTORIAL) is TutorialOverlayState { TutorialMode: eTutorialVisualMode.CLOSED });
            s.Step(GalleryStage.SETTLE_FRAMES);
            s.Tap(s.Find<GuiSimpleButtonView>("InfoButton")!);
        }),
    ];

    public static readonly Moment[] MOMENTS = [.. SHELL, .. PartyMoments.MOMENTS, .. WorkshopMoments.MOMENTS];

    /// <summary>Frames the main menu is given, once it is in, before a moment starts from it.</summary>
    public const int MENU_SETTLE_FRAMES = 30;

    /// <summary>Frames a moment's set-up is given to bring its screen in by itself before it is shown at once.</summary>
    public const int OWN_WAY_FRAMES = 900;

    /// <summary>The configuration a screen is opened with when it is shown on its own; none for the screens that need none.</summary>
    public static GuiScreenInitialConfiguration? Configuration(eGuiScreenType zScreen) => zScreen switch
    {
        eGuiScreenType.CHOOSE_VORN => new ChooseVORNScreenInitialConfiguration(),
        eGuiScreenType.MANUAL_IP_ENTRY => new ManualIpEntryScreenInitialConfiguration(""),
        eGuiScreenType.PROFILE_PORTRAIT_PHOTO => new ProfilePortraitPhotoScreenInitialConfiguration(),
        eGuiScreenType.JOKER_EARNED => new JokerEarnedScreenInitialConfiguration(1, 2),
        eGuiScreenType.QUICK_DRAW_HOLDING => new QuickDrawHoldingScreenInitialConfiguration(true),
        eGuiScreenType.PARTY_CONTINUE => new PartyContinueScreenInitialConfiguration(ePartyContinueScreenMode.SHOWING_CONTINUE_BUTTON),
        _ => null,
    };

    /// <summary>
    /// Plays a moment on a freshly booted app: what it sets up, its screen shown at once (the intro
    /// slides of a first run put away unless the moment is the start-up screen they belong to), and
    /// what it does there, each given time to fall into place.
    /// </summary>
    public static void Play(EventProcessorSystem zEvents, Moment zMoment, Action zStep)
    {
        var stage = new GalleryStage(zEvents, zStep);
        if (zMoment.Screen != eGuiScreenType.STARTUP)
        {
            stage.StepUntil(() => stage.IsShowing(eGuiScreenType.INITIAL) || stage.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.INTRO_SLIDES));
            stage.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.INTRO_SLIDES));
            // the main menu takes taps once it is in and the slides have gone
            stage.StepUntil(() => stage.IsShowing(eGuiScreenType.INITIAL) && !stage.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.INTRO_SLIDES));
            stage.Step(MENU_SETTLE_FRAMES);
        }
        zMoment.Before?.Invoke(stage);
        // what the moment set up may bring its screen in by itself, as the console's command does
        if (!zMoment.OwnWay || !stage.StepUntil(() => stage.IsShowing(zMoment.Screen), OWN_WAY_FRAMES))
            Show(zEvents, zMoment.Screen);
        stage.StepUntil(() => stage.IsShowing(zMoment.Screen));
        stage.Step(GalleryStage.SETTLE_FRAMES);
        if (zMoment.After == null)
            return;
        zMoment.After(stage);
        stage.Step(GalleryStage.SETTLE_FRAMES + 30);
    }

    /// <summary>Shows the screen at once.</summary>
    public static void Show(EventProcessorSystem zEvents, eGuiScreenType zScreen) =>
        zEvents.ProcessRequest(new GuiChangeScreenRequest(zScreen, eGuiScreenTransitionType.NONE, eGuiScreenTransitionType.NONE, Configuration(zScreen), GuiChangeScreenRequest.eChangePriority.IMMEDIATE));

    private static void Popup(GalleryStage zStage, eGuiOverlayType zType, GuiOverlayInitialConfiguration? zConfiguration) =>
        zStage.Issue(new GuiOpenOverlayRequest(zType, zConfiguration));
}
