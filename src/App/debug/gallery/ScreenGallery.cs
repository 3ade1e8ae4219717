namespace Brindlecut.Debug;

/// <summary>
/// The screens of the shell and the party game, and the overlays and popups a player meets over them,
/// that a person can be shown one by one: for a picture of each and for checks of their looks.
/// </summary>
public static class ScreenGallery
{
    public static readonly eGuiScreenType[] SCREENS =
    [
        eGuiScreenType.STARTUP, eGuiScreenType.INITIAL_INTRO, eGuiScreenType.INITIAL, eGuiScreenType.LEGAL_INFO, eGuiScreenType.MARKETING,
        eGuiScreenType.CHOOSE_VORN, eGuiScreenType.MANUAL_IP_ENTRY, eGuiScreenType.CONNECTION_HELP, eGuiScreenType.WIFI_DIRECT, eGuiScreenType.DEBUG_SERVER_SETUP,
        eGuiScreenType.JOINED_GAME, eGuiScreenType.CARD_ENTRY, eGuiScreenType.PROFILE_PORTRAIT_PHOTO, eGuiScreenType.NAME_ENTRY, eGuiScreenType.CONFIRM_PROFILE,
        eGuiScreenType.PARTY_UGC_PICKER, eGuiScreenType.CHOOSE_PLAYER_ANSWER, eGuiScreenType.JOKER_EARNED, eGuiScreenType.GENERAL_HOLDING,
        eGuiScreenType.OTHER_PHOTO_HOLDING, eGuiScreenType.OTHER_UGC_HOLDING, eGuiScreenType.LOOK_AT_TV_HOLDING, eGuiScreenType.QUICK_DRAW_HOLDING, eGuiScreenType.PARTY_CONTINUE,
    ];

    /// <summary>An overlay or popup opened over a screen, named as the pictures name it.</summary>
    public sealed record Moment(string Name, eGuiScreenType Screen, Action<EventProcessorSystem> Open);

    public static readonly Moment[] OVERLAYS =
    [
        new("INITIAL+OPTIONS", eGuiScreenType.INITIAL, e => e.ProcessRequest(new OptionsOverlayRequest(OptionsOverlayRequest.eType.GO_FULL_SCREEN))),
        new("CHOOSE_PLAYER_ANSWER+OPTIONS", eGuiScreenType.CHOOSE_PLAYER_ANSWER, e => e.ProcessRequest(new OptionsOverlayRequest(OptionsOverlayRequest.eType.GO_FULL_SCREEN))),
        new("INITIAL+INTRO_SLIDES", eGuiScreenType.INITIAL, e => e.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.INTRO_SLIDES, new IntroSlidesOverlayInitialConfiguration()))),
        new("INITIAL+BINARY_POPUP-leave", eGuiScreenType.INITIAL, e => Popup(e, eGuiOverlayType.BINARY_POPUP, new BinaryPopupOverlayInitialConfiguration(eBinaryPopupIntent.DISCONNECT))),
        new("INITIAL+BINARY_POPUP-quit", eGuiScreenType.INITIAL, e => Popup(e, eGuiOverlayType.BINARY_POPUP, new BinaryPopupOverlayInitialConfiguration(eBinaryPopupIntent.QUIT_APP))),
        new("INITIAL+UNARY_POPUP", eGuiScreenType.INITIAL, e => Popup(e, eGuiOverlayType.UNARY_POPUP, UnaryPopupOverlayInitialConfiguration.BuildDismissPopupConfig(MainMenuScreenInputHandler.UGC_LIMIT_MESSAGE_ID, MainMenuScreenInputHandler.UGC_LIMIT_BUTTON_ID, eUnaryPopupIntent.UGC_LIMIT))),
        new("INITIAL+CONNECTION_WARNING", eGuiScreenType.INITIAL, e => Popup(e, eGuiOverlayType.CONNECTION_WARNING, new ConnectionWarningPopupOverlayInitialConfiguration(eConnectionWarningPopupType.WIFI))),
        new("GENERAL_HOLDING+DISCONNECTED_POPUP", eGuiScreenType.GENERAL_HOLDING, e => Popup(e, eGuiOverlayType.DISCONNECTED_POPUP, null)),
        new("CHOOSE_PLAYER_ANSWER+TUTORIAL", eGuiScreenType.CHOOSE_PLAYER_ANSWER, e =>
        {
            e.ProcessRequest(new ChangeActiveTutorialTypeRequest(eTutorialType.FLICK_CONFIRM_ANSWER));
            e.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.TUTORIAL, new TutorialOverlayInitialConfiguration(eTutorialType.FLICK_CONFIRM_ANSWER, true, eGuiOverlayTransitionType.STANDARD_VANILLA)));
        }),
    ];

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

    /// <summary>Shows the screen at once, with the intro slides of a first run put away unless it is the start-up screen they belong to.</summary>
    public static void Show(EventProcessorSystem zEvents, eGuiScreenType zScreen)
    {
        if (zScreen != eGuiScreenType.STARTUP)
            zEvents.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.INTRO_SLIDES));
        zEvents.ProcessRequest(new GuiChangeScreenRequest(zScreen, eGuiScreenTransitionType.NONE, eGuiScreenTransitionType.NONE, Configuration(zScreen), GuiChangeScreenRequest.eChangePriority.IMMEDIATE));
    }

    private static void Popup(EventProcessorSystem zEvents, eGuiOverlayType zType, GuiOverlayInitialConfiguration? zConfiguration) =>
        zEvents.ProcessRequest(new GuiOpenOverlayRequest(zType, zConfiguration));
}
