/*
 * Checks how the two static factories turn a screen or overlay type and an optional configuration
 * into a state object, without any navigation. Two tables pair types with a configuration and the
 * expected class, and a theory builds each row. The remaining tests cover the special cases:
 * unknown types, missing or foreign configurations, and values read from the running application,
 * such as the local player's card and name. Those values are read while Build runs, so a test must
 * boot the harness and set up the player before it calls the factory.
 */
namespace Brindlecut.Tests.gui.state;

public class GuiStateFactoryTests
{
    /// <summary>
    /// Each row holds a type, a configuration and the exact class expected. Some types with a
    /// configuration here, such as TAKE_PHOTO, throw without one, so their rows cannot be reduced
    /// to null. DRAWING, WAIT, CARD_ENTRY and the GENERAL_HOLDING and OTHER_PHOTO_HOLDING screens
    /// are left to tests of their own below. A new screen type is covered only once it has a row or
    /// a test.
    /// </summary>
    public static TheoryData<eGuiScreenType, GuiScreenInitialConfiguration?, Type> Screens => new()
    {
        { eGuiScreenType.INITIAL, null, typeof(InitialScreenState) },
        { eGuiScreenType.NAME_ENTRY, null, typeof(NameEntryScreenState) },
        { eGuiScreenType.TAKE_PHOTO, TakePhotoScreenInitialConfiguration.ChallengeDrawingPhoto, typeof(TakePhotoScreenState) },
        { eGuiScreenType.CHOOSE_PLAYER_ANSWER, null, typeof(ChoosePlayerAnswerScreenState) },
        { eGuiScreenType.TEXT_ENTRY, TextEntryScreenInitialConfiguration.PartyGameTextEntry, typeof(TextEntryScreenState) },
        { eGuiScreenType.QUICK_DRAW_PHOTO, new QuickDrawPhotoScreenInitialConfiguration("a cat"), typeof(QuickDrawPhotoScreenState) },
        { eGuiScreenType.DEBUG_SERVER_SETUP, null, typeof(DebugServerSetupState) },
        { eGuiScreenType.PROFILE_PORTRAIT_PHOTO, ProfilePortraitPhotoScreenInitialConfiguration.PortraitExists, typeof(ProfilePortraitPhotoScreenState) },
        { eGuiScreenType.JOKER_EARNED, new JokerEarnedScreenInitialConfiguration(1, 2), typeof(JokerEarnedScreenState) },
        { eGuiScreenType.QUICK_DRAW_HOLDING, new QuickDrawHoldingScreenInitialConfiguration(true), typeof(QuickDrawHoldingScreenState) },
        { eGuiScreenType.PARTY_CONTINUE, new PartyContinueScreenInitialConfiguration(ePartyContinueScreenMode.SHOWING_START_BUTTON), typeof(PartyContinueScreenState) },
        { eGuiScreenType.MANUAL_IP_ENTRY, new ManualIpEntryScreenInitialConfiguration("127.0.0.1"), typeof(ManualIpEntryScreenState) },
        { eGuiScreenType.CHOOSE_VORN, ChooseVORNScreenInitialConfiguration.ShowAll, typeof(ChooseVORNScreenState) },
        { eGuiScreenType.PASS_PLAY_PASS, PassPlayPassScreenInitialConfiguration.TwoPass, typeof(PassPlayPassScreenState) },
        { eGuiScreenType.PASS_PLAY_TAKE_PHOTO, PassPlayTakePhotoScreenInitialConfiguration.PassPlayPhoto, typeof(PassPlayTakePhotoScreenState) },
        { eGuiScreenType.UGC_CHALLENGE, new UGCChallengeScreenInitialConfiguration(eUgcChallengeType.WRITING), typeof(UGCChallengeScreenState) },
        { eGuiScreenType.UGC_CREATE_HUB, new UgcCreateHubScreenInitialConfiguration(eUgcChallengeType.DRAWING), typeof(UgcCreateHubScreenState) },
        { eGuiScreenType.CAMERA_FX_PROTOTYPE, null, typeof(PrototypeScreenState) },
        { eGuiScreenType.FLICK_TEST, null, typeof(FlickTestScreenState) },
        { eGuiScreenType.STARTUP, null, typeof(StartupScreenState) },
        { eGuiScreenType.WIFI_DIRECT, null, typeof(WifiDirectScreenState) },
    };

    /// <summary>
    /// Runs once per row with a newly booted application. The state comes straight from the factory
    /// and no intro has been started, which is why its phase is NONE and it holds no construction
    /// info.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void Each_screen_type_builds_a_fresh_state_of_its_class(eGuiScreenType zType, GuiScreenInitialConfiguration? zConfig, Type zClass)
    {
        using var app = AppHarness.Boot(runFirstFrame: false);
        // IsAssignableFrom accepts subclasses and yields the typed reference needed for the
        // transition members; IsType then pins the exact class.
        var state = Assert.IsAssignableFrom<TransitioningGuiScreenState>(GuiScreenStateFactory.Build(zType, zConfig));
        Assert.IsType(zClass, state);
        Assert.Equal((zType, eTransitionPhase.NONE), (state.ScreenType, state.TransitionPhase));
        Assert.Null(state.ConstructionInfo);
    }

    /// <summary>
    /// Types without a state give null and no exception, even a bare number such as 2, so callers
    /// of Build have to deal with null.
    /// </summary>
    [Theory]
    [InlineData(eGuiScreenType.NONE)]
    [InlineData(eGuiScreenType.LOADING)]
    [InlineData((eGuiScreenType)2)]
    public void Types_without_a_state_build_none(eGuiScreenType zType) => Assert.Null(GuiScreenStateFactory.Build(zType));

    /// <summary>
    /// For these types the factory does not fall back to a preset. Assert.Throws wants exactly
    /// ArgumentException, so a derived type such as ArgumentNullException would fail the test, and
    /// the message must name the screen type.
    /// </summary>
    [Theory]
    [InlineData(eGuiScreenType.TAKE_PHOTO)]
    [InlineData(eGuiScreenType.PARTY_CONTINUE)]
    [InlineData(eGuiScreenType.UGC_CHALLENGE)]
    public void A_required_configuration_that_is_missing_or_of_another_class_is_a_clear_error(eGuiScreenType zType)
    {
        Assert.Contains(zType.ToString(), Assert.Throws<ArgumentException>(() => GuiScreenStateFactory.Build(zType)).Message);
        // A card entry configuration belongs to none of the three screens, so it stands for the
        // wrong class in each row.
        Assert.Throws<ArgumentException>(() => GuiScreenStateFactory.Build(zType, CardEntryScreenInitialConfiguration.Blank));
    }

    [Fact]
    public void Drawing_and_wait_fall_back_to_their_presets()
    {
        // A wait configuration given to the drawing screen is neither used nor refused: the state
        // gets the party game preset. This differs from types such as TAKE_PHOTO, which throw in
        // the same situation.
        var drawing = (DrawingScreenState)GuiScreenStateFactory.Build(eGuiScreenType.DRAWING, WaitScreenInitialConfiguration.Blank)!;
        Assert.Equal(eDrawingScreenIntent.PARTY_GAME_TOP_DRAWER_DRAWING, drawing.Intent);
        Assert.Equal(eGuiNavigationAreaMode.SHOWING_NOTHING, drawing.NavigationAreaMode);
        // a drawing configuration of its own is taken: a challenge drawing shows its back button
        var challenge = (DrawingScreenState)GuiScreenStateFactory.Build(eGuiScreenType.DRAWING, DrawingScreenInitialConfiguration.ChallengeDrawing)!;
        Assert.Equal((eDrawingScreenIntent.CHALLENGE_DRAWING, eGuiNavigationAreaMode.SHOWING_BACK_BUTTON), (challenge.Intent, challenge.NavigationAreaMode));
        // WAIT is built here with no configuration at all and comes out as BLANK.
        Assert.Equal(eWaitScreenType.BLANK, ((WaitScreenState)GuiScreenStateFactory.Build(eGuiScreenType.WAIT)!).WaitType);
    }

    [Fact]
    public void Holding_screens_read_the_text_only_from_a_configuration_of_their_own_class()
    {
        // The general holding screen takes its message and the string id flag from this
        // configuration class.
        var lookAtTv = new LookAtTvHoldingScreenInitialConfiguration();
        lookAtTv.SetCustomText("LOOK_UP");
        lookAtTv.SetCustomTextIsStringId(true);
        var general = (GeneralHoldingScreenState)GuiScreenStateFactory.Build(eGuiScreenType.GENERAL_HOLDING, lookAtTv)!;
        Assert.Equal(("LOOK_UP", true), (general.Message, general.MessageIsStringId));

        var bare = (GeneralHoldingScreenState)GuiScreenStateFactory.Build(eGuiScreenType.GENERAL_HOLDING)!;
        // Without a configuration the message is null and the flag false, so code that shows the
        // message must allow for null.
        Assert.Equal((null, false), (bare.Message, bare.MessageIsStringId));

        // This is not the configuration class that the other-photo screen reads, so the text "Ada"
        // is dropped without an error and does not become the player name.
        var plain = new HoldingScreenInitialConfiguration();
        plain.SetCustomText("Ada");
        Assert.Equal("", ((OtherPhotoHoldingScreenState)GuiScreenStateFactory.Build(eGuiScreenType.OTHER_PHOTO_HOLDING, plain)!).PlayerName);
    }

    [Fact]
    public void The_card_entry_takes_the_local_players_card_before_the_rejoin_records()
    {
        // The seed puts the rejoin record in place during boot. With no local player yet, that
        // record supplies the card.
        using var app = AppHarness.Boot(seed: s => s.SetString("OLD_CARD", "old-card"));
        Assert.Equal("old-card", ((CardEntryScreenState)GuiScreenStateFactory.Build(eGuiScreenType.CARD_ENTRY)!).ChosenCardId);
        // The third argument is the card and the second marks the local player. The remote player
        // is added first, so a lookup that simply took the first player would wrongly give
        // "remote-card".
        app.Events.PartyGameController.AddPlayer(2, false, "remote-card");
        app.Events.PartyGameController.AddPlayer(4, true, "my-card");
        // The Blank configuration does not blank the card: the local player's "my-card" is still
        // chosen, ahead of "old-card".
        Assert.Equal("my-card", ((CardEntryScreenState)GuiScreenStateFactory.Build(eGuiScreenType.CARD_ENTRY, CardEntryScreenInitialConfiguration.Blank)!).ChosenCardId);
    }

    [Fact]
    public void A_local_player_without_a_card_yet_chooses_none_even_when_the_rejoin_record_holds_one()
    {
        using var app = AppHarness.Boot(seed: s => s.SetString("OLD_CARD", "old-card"));
        // The player is local but has no card. Whether a local player exists decides the source,
        // not whether that player has a card, so "old-card" is not used as a fallback.
        app.Events.PartyGameController.AddPlayer(4, true);
        Assert.Equal("", ((CardEntryScreenState)GuiScreenStateFactory.Build(eGuiScreenType.CARD_ENTRY)!).ChosenCardId);
    }

    [Fact]
    public void The_name_entry_starts_with_the_local_players_name_with_or_without_its_configuration()
    {
        using var app = AppHarness.Boot();
        // The name has to be set before Build, which reads it at that moment. Both calls give
        // "Ada", so the configuration adds nothing to the result.
        app.Events.PartyGameController.SetLocalPlayerName("Ada");
        Assert.Equal("Ada", ((NameEntryScreenState)GuiScreenStateFactory.Build(eGuiScreenType.NAME_ENTRY)!).Name);
        Assert.Equal("Ada", ((NameEntryScreenState)GuiScreenStateFactory.Build(eGuiScreenType.NAME_ENTRY, NameEntryScreenInitialConfiguration.nothing)!).Name);
    }

    /// <summary>
    /// Laid out like Screens, with null for overlays that are built without a configuration. PAUSE
    /// and FRAMERATE_DISPLAY have no row here.
    /// </summary>
    public static TheoryData<eGuiOverlayType, GuiOverlayInitialConfiguration?, Type> Overlays => new()
    {
        { eGuiOverlayType.NAVIGATION_BAR, null, typeof(NavigationBarOverlayState) },
        { eGuiOverlayType.CAMERA_EFFECTS_PANEL, null, typeof(CameraEffectsPanelOverlayState) },
        { eGuiOverlayType.SMALL_CAMERA, null, typeof(SmallCameraOverlayState) },
        { eGuiOverlayType.CONNECTION_WARNING, new ConnectionWarningPopupOverlayInitialConfiguration(eConnectionWarningPopupType.NO_ROOM), typeof(ConnectionWarningPopupOverlayState) },
        { eGuiOverlayType.UNARY_POPUP, UnaryPopupOverlayInitialConfiguration.BuildDismissPopupConfig("MSG", "OK", eUnaryPopupIntent.UGC_LIMIT), typeof(UnaryPopupOverlayState) },
        { eGuiOverlayType.BINARY_POPUP, BinaryPopupOverlayInitialConfiguration.BuildMicPermissionPopupConfig(), typeof(BinaryPopupOverlayState) },
        { eGuiOverlayType.SLIDE_TO_CONFIRM, null, typeof(SlideToConfirmOverlayState) },
        { eGuiOverlayType.CHAT_LOG_OVERLAY, null, typeof(ChatLogOverlayState) },
        { eGuiOverlayType.OPTIONS, OptionsOverlayInitialConfiguration.VanillaIn, typeof(OptionsOverlayState) },
        { eGuiOverlayType.TUTORIAL, new TutorialOverlayInitialConfiguration(eTutorialType.DRAWING, true, eGuiOverlayTransitionType.TUTORIAL_AUTO_OPEN_INTRO), typeof(TutorialOverlayState) },
        { eGuiOverlayType.PARTY_GAME_CONNECTION_STATUS, null, typeof(PartyGameConnectionStatusOverlayState) },
        { eGuiOverlayType.BATTERY_DISPLAY, null, typeof(BatteryDisplayOverlayState) },
        { eGuiOverlayType.INTRO_SLIDES, IntroSlidesOverlayInitialConfiguration.VanillaIn, typeof(IntroSlidesOverlayState) },
        { eGuiOverlayType.WIFI_CONNECTIVITY, WifiConnectivityOverlayStateInitialConfiguration.BuildShowSSID("home"), typeof(WifiConnectivityOverlayState) },
        { eGuiOverlayType.NETWORK_DIAGNOSTICS, null, typeof(DebugNetworkDiagnosticsDisplayOverlayState) },
    };

    [Theory]
    [MemberData(nameof(Overlays))]
    public void Each_overlay_type_builds_a_state_of_its_class(eGuiOverlayType zType, GuiOverlayInitialConfiguration? zConfig, Type zClass)
    {
        using var app = AppHarness.Boot(runFirstFrame: false);
        // The exclamation mark only quiets the compiler. If the factory returned null, IsType on
        // the next line would fail the test.
        var state = GuiOverlayStateFactory.Build(zType, zConfig)!;
        Assert.IsType(zClass, state);
        Assert.Equal(zType, state.OverlayType);
    }

    /// <summary>
    /// Unlike a screen type without a state, which the factory answers with a plain null, an
    /// unsupported overlay type also logs an error. The value 32 has no name in the enum, so it is
    /// printed as its number, while NONE is printed by name.
    /// </summary>
    [ExpectLogged("Unsupported overlay type", "Unsupported overlay type NONE")]
    [Theory]
    [InlineData((eGuiOverlayType)32, "Unsupported overlay type 32")]
    [InlineData(eGuiOverlayType.NONE, "Unsupported overlay type NONE")]
    public void An_unsupported_overlay_type_is_logged_and_builds_none(eGuiOverlayType zType, string zLine)
    {
        using var app = AppHarness.Boot(runFirstFrame: false);
        Assert.Null(GuiOverlayStateFactory.Build(zType, null));
        // Single requires exactly one matching error line, so logging the same failure twice would
        // break the test.
        Assert.Single(app.LogLines(zLine, Engine.Diagnostics.LogType.Error));
    }

    [Fact]
    public void The_navigation_bar_gets_its_own_copy_of_the_preset()
    {
        using var app = AppHarness.Boot(runFirstFrame: false);
        var preset = NavigationBarOverlayInitialConfiguration.VanillaIn;
        // The copy is changed, not the preset, because the preset is reached through a static
        // member. A shallow alias would turn the preset's own transition into the delayed intro
        // and fail the next check.
        var copy = NavigationBarOverlayInitialConfiguration.Clone(preset);
        copy.InTransitionType = eGuiOverlayTransitionType.PASS_PLAY_DELAY_INTRO;
        Assert.Equal(eGuiOverlayTransitionType.STANDARD_VANILLA, preset.InTransitionType);
        // The state takes its intro transition from the configuration passed in, here the changed
        // copy, and not from the preset.
        var state = (NavigationBarOverlayState)GuiOverlayStateFactory.Build(eGuiOverlayType.NAVIGATION_BAR, copy)!;
        Assert.Equal(eGuiOverlayTransitionType.PASS_PLAY_DELAY_INTRO, state.InOverlayTransitionType);
    }

    [Fact]
    public void The_tutorial_and_popup_states_choose_their_transitions_and_modes()
    {
        using var app = AppHarness.Boot(runFirstFrame: false);
        // The configured transition applies to the way in only; the way out stays
        // STANDARD_VANILLA. The false in this configuration goes with a tutorial that starts
        // CLOSED.
        var tutorial = (TutorialOverlayState)GuiOverlayStateFactory.Build(eGuiOverlayType.TUTORIAL,
            new TutorialOverlayInitialConfiguration(eTutorialType.CREATE_HUB, false, eGuiOverlayTransitionType.TUTORIAL_AUTO_OPEN_INTRO))!;
        Assert.Equal((eTutorialVisualMode.CLOSED, eGuiOverlayTransitionType.TUTORIAL_AUTO_OPEN_INTRO, eGuiOverlayTransitionType.STANDARD_VANILLA),
            (tutorial.TutorialMode, tutorial.InOverlayTransitionType, tutorial.OutOverlayTransitionType));
        // The configuration is given only an intent and an id. The delayed intro is therefore
        // chosen for the popup and not asked for by the caller.
        var suggestion = (BinaryPopupOverlayState)GuiOverlayStateFactory.Build(eGuiOverlayType.BINARY_POPUP,
            new BinaryPopupOverlayInitialConfiguration(eBinaryPopupIntent.ATTACH_DRAWING_UGC_SUGGESTION, "c-1"))!;
        Assert.Equal(eGuiOverlayTransitionType.BINARY_POPUP_CONFIRM_PROFILE_DELAY_INTRO, suggestion.InOverlayTransitionType);
    }
}
