/*
 * Checks what installing a loaded app state does to its screen and overlays, and which requests it
 * sends out. Most tests build a state with StateOnScreen, install it through Install and read the
 * resulting requests by position: the first is the post-load request, and the second carries the
 * decision about the screen. Depending on the state, that decision keeps the screen, replays its
 * intro or changes to another one. The remaining tests cover the list of refused screens, null
 * input, telemetry state and the creation limits.
 */
namespace Brindlecut.Tests.core.state;

public class StateManagerTests
{
    /// <summary>
    /// Builds a state that stands on the given screen. The optional callback runs after the screen
    /// is set and may add party state or overlays before the state is installed.
    /// </summary>
    private static AppState StateOnScreen(TransitioningGuiScreenState zScreen, Action<AppState>? zMore = null)
    {
        var state = new AppState();
        ((IWritableGuiState)state.GuiState).CurrentScreen = zScreen;
        zMore?.Invoke(state);
        return state;
    }

    /// <summary>
    /// Clears the requests left from boot first, so that index 0 is the first request caused by the
    /// install. The copy keeps the result apart from anything dispatched later.
    /// </summary>
    private static List<Request> Install(AppHarness zApp, AppState zState)
    {
        zApp.ClearDispatched();
        zApp.States.SetAppState(zState);
        return zApp.Requests.ToList();
    }

    [Fact]
    public void A_screen_that_cannot_be_shown_again_is_replaced_by_the_startup_screen()
    {
        using var app = AppHarness.Boot();
        var state = StateOnScreen(new ChoosePlayerAnswerScreenState());
        var oldGui = state.GuiState;

        var requests = Install(app, state);

        // The whole GUI state object is exchanged inside the same app state, so a reference taken
        // before the install no longer points at the live one.
        Assert.NotSame(oldGui, state.GuiState);
        Assert.Equal(eGuiScreenType.STARTUP, state.GuiState.CurrentScreen?.ScreenType);
        var change = Assert.IsType<GuiChangeScreenRequest>(requests[1]);
        Assert.Equal((eGuiScreenType.STARTUP, GuiChangeScreenRequest.eChangePriority.IMMEDIATE), (change.ScreenType, change.ChangePriority));
        Assert.Equal(eGuiScreenType.STARTUP, GuiBackgroundView.Instance!.ForcedScreenType);
    }

    // the seventeen screens a state written earlier cannot bring back; every other screen that has a state can be kept
    private static readonly eGuiScreenType[] s_notShownAgain =
    [
        eGuiScreenType.JOINED_GAME, eGuiScreenType.CHOOSE_PLAYER_ANSWER, eGuiScreenType.MIMIC_PHOTO, eGuiScreenType.QUICK_DRAW_PHOTO,
        eGuiScreenType.CARD_ENTRY, eGuiScreenType.CONFIRM_PROFILE, eGuiScreenType.PARTY_UGC_PICKER, eGuiScreenType.PROFILE_PORTRAIT_PHOTO,
        eGuiScreenType.JOKER_EARNED, eGuiScreenType.GENERAL_HOLDING, eGuiScreenType.OTHER_PHOTO_HOLDING, eGuiScreenType.OTHER_UGC_HOLDING,
        eGuiScreenType.LOOK_AT_TV_HOLDING, eGuiScreenType.QUICK_DRAW_HOLDING, eGuiScreenType.PARTY_CONTINUE, eGuiScreenType.MANUAL_IP_ENTRY,
        eGuiScreenType.CHOOSE_VORN,
    ];

    [Fact]
    public void Exactly_the_seventeen_party_and_entry_screens_cannot_be_shown_again()
    {
        var refused = new List<eGuiScreenType>();
        // Walks all values of the enum, so a newly added screen type that is refused fails the
        // test until it is listed above.
        foreach (var type in Enum.GetValues<eGuiScreenType>())
        {
            var gui = new GuiState();
            ((IWritableGuiState)gui).CurrentScreen = new PrototypeScreenState(type);
            if (!StateManager.CanScreenBeShownAgain(gui))
                refused.Add(type);
        }

        // Both sides are sorted because the list above is not written in enum order.
        Assert.Equal(s_notShownAgain.OrderBy(t => t), refused.OrderBy(t => t));
        // A GUI state without a current screen is refused just like a missing GUI state.
        Assert.False(StateManager.CanScreenBeShownAgain(new GuiState()));
        Assert.False(StateManager.CanScreenBeShownAgain(null));
    }

    [Fact]
    public void A_running_party_game_opens_startup_even_on_a_screen_that_could_be_shown()
    {
        using var app = AppHarness.Boot();
        // The initial screen is not among the refused ones, so the running party game alone must
        // be what leads to the startup screen.
        var state = StateOnScreen(new InitialScreenState(), s => s.WritablePartyGameState.GameState = ePartyGameState.DRAWING_DRAWING);

        var requests = Install(app, state);

        Assert.True(Assert.IsType<PostLoadAppRequest>(requests[0]).IsInPartyGame);
        Assert.Equal(eGuiScreenType.STARTUP, Assert.IsType<GuiChangeScreenRequest>(requests[1]).ScreenType);
    }

    [Fact]
    public void The_initial_screen_plays_its_intro_again_and_force_opens_its_own_copy_of_the_options_preset()
    {
        using var app = AppHarness.Boot();
        var screen = new InitialScreenState();
        // Moves the screen past its intro before the install, so the intro request below shows
        // that it is played again and not merely continued.
        screen.EndIntro();
        var state = StateOnScreen(screen);

        var requests = Install(app, state);

        var intro = Assert.IsType<GUIStartIntroTransitionRequest>(requests[1]);
        Assert.Same(screen, intro.ScreenState);
        Assert.Equal(eGuiScreenTransitionType.INITIAL_INTRO_ANIMATION, intro.TransitionType);
        var force = Assert.IsType<GuiForceOverlayInitialiseRequest>(requests[2]);
        Assert.Equal(eGuiOverlayType.OPTIONS, force.OverlayType);
        var copy = Assert.IsType<OptionsOverlayInitialConfiguration>(force.InitialConfiguration);
        // The preset is shared, so the request must carry a separate object; otherwise a change
        // made to the request's configuration would reach later users of the preset.
        Assert.NotSame(OptionsOverlayInitialConfiguration.InitialScreenIn, copy);
        Assert.Equal(eGuiOverlayTransitionType.INITIAL_SCREEN_OPTIONS_INTRO, copy.InTransitionType);
        Assert.Equal(eGuiScreenType.INITIAL, GuiBackgroundView.Instance!.ForcedScreenType);
    }

    [Fact]
    public void A_screen_going_out_is_replaced_by_the_screen_it_was_going_to()
    {
        using var app = AppHarness.Boot();
        var screen = new LegalInfoScreenState();
        // The outro names both its target and the transition that follows it. The install must
        // take the two over: the target as the new screen, and the subsequent transition as that
        // screen's intro.
        screen.StartOutro(new TransitioningGuiScreenState.ScreenConstructionInfo
        {
            screenType = eGuiScreenType.MARKETING,
            transitionType = eGuiScreenTransitionType.STANDARD_VANILLA,
            subsequentTransitionType = eGuiScreenTransitionType.DESERIALISATION_INTRO,
        });

        var requests = Install(app, StateOnScreen(screen));

        var change = Assert.IsType<GuiChangeScreenRequest>(requests[1]);
        Assert.Equal((eGuiScreenType.MARKETING, eGuiScreenTransitionType.DESERIALISATION_INTRO), (change.ScreenType, change.SubsequentIntroTransitionType));
        Assert.Equal(eGuiScreenType.MARKETING, GuiBackgroundView.Instance!.ForcedScreenType);
    }

    [Fact]
    public void A_kept_drawing_screen_reloads_its_sounds_and_the_overlays_are_tidied()
    {
        using var app = AppHarness.Boot();
        // One overlay is to stay and one is to go: the options overlay is kept and told to shrink
        // to its top bar, while the slide-to-confirm overlay must vanish from the state.
        var state = StateOnScreen(new DrawingScreenState(DrawingScreenInitialConfiguration.ChallengeDrawing), s =>
        {
            var overlays = s.GuiState.WritableOverlayStateContainer;
            overlays.AddOverlayState(new OptionsOverlayState(OptionsOverlayInitialConfiguration.VanillaIn));
            overlays.AddOverlayState(new SlideToConfirmOverlayState());
        });

        var requests = Install(app, state);

        Assert.IsType<LoadDrawingSoundsRequest>(requests[1]);
        Assert.Equal(OptionsOverlayRequest.eType.GO_TOP_BAR_ONLY, Assert.IsType<OptionsOverlayRequest>(requests[2]).Type);
        // The state was given only two overlays here, yet eight close requests are expected, so a
        // change in what gets closed on load shows up in this count.
        Assert.Equal(8, requests.OfType<GuiCloseOverlayRequest>().Count());
        Assert.False(state.GuiState.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.SLIDE_TO_CONFIRM));
    }

    [Fact]
    public void A_missing_state_changes_nothing()
    {
        using var app = AppHarness.Boot();
        var before = app.AppState;
        app.ClearDispatched();
        app.States.SetAppState(null);
        app.States.SetAppTelemetryState(null);
        // The same object must still be installed after both null calls, and neither call may send
        // a request.
        Assert.Same(before, app.AppState);
        Assert.Empty(app.Requests);
    }

    [Fact]
    public void A_telemetry_state_with_the_intro_seen_only_applies_the_mute_setting()
    {
        using var app = AppHarness.Boot();
        var telemetry = new AppTelemetryState();
        ((IWritableAppTelemetryState)telemetry).HaveSeenIntro = true;
        ((IWritableAppTelemetryState)telemetry).IsAudioMuted = true;
        app.ClearDispatched();

        app.States.SetAppTelemetryState(telemetry);

        // Assert.Single also proves that the seen intro causes no request of its own.
        Assert.True(Assert.IsType<SoundSetMuteRequest>(Assert.Single(app.Requests)).Mute);
    }

    [Fact]
    public void The_creation_limits_come_from_the_catalogue()
    {
        // The catalogue text is replaced in the scene while the app boots, so the limits have to
        // be read from it. The two numbers differ, which would expose a mix-up of the drawing and
        // question limits.
        using var app = AppHarness.Boot(adjustScene: _ =>
        {
            var catalogue = GameEngine.World.FindFirstActive<UGCChallengeDataList>()!;
            catalogue.dataFile = "{\"versionNumber\": 1, \"drawingCreationsLimit\": 5, \"questionCreationsLimit\": 7}";
        });
        Assert.Equal((5, 7), (app.States.UgcDrawingLimit, app.States.UgcQuestionsLimit));
    }
}
