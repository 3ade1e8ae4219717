/*
 * Checks which requests a back press issues on each screen, and in what order. The table-like
 * tests put a screen state straight into the app's GUI state with Show, send one back event with
 * Back, and compare the recorded requests, which Describe has turned into short strings. No step
 * is run between the event and the comparison, so these tests see what is issued while the event
 * is handled, not the screen that later comes in. The last test goes another way, from an injected
 * key through stepped views to a button click or an input event.
 */
using Brindlecut.Engine.Input;

namespace Brindlecut.Tests.Gui.Navigation;

public sealed class BackNavigationTests
{
    private const string CLICK = "sound BACK_BUTTON_CLICKED";
    private const string DROP = "disconnect self";
    private const string CLOSE_FX = "close CAMERA_EFFECTS_PANEL";

    /// <summary>
    /// Each test gets its own app, which the caller has to dispose.
    /// </summary>
    private static AppHarness Boot()
    {
        var app = AppHarness.Boot();
        // the screens hold still: these tests put states in place by hand
        app.Engine.WorldInstance.FindFirstActive<GuiView>()!.Enabled = false;
        // The tests of shelved creations reach through UGCState, so it must not be null; a state
        // made during boot is kept.
        app.States.WritableUGCState ??= new UGCState();
        return app;
    }

    // screens whose factory wants a configuration are made bare; the handler reads only their type
    private static GuiScreenState Make(eGuiScreenType zScreen) => zScreen switch
    {
        eGuiScreenType.UGC_CREATE_HUB => new UgcCreateHubScreenState(),
        eGuiScreenType.PASS_PLAY_PASS => new PassPlayPassScreenState(),
        eGuiScreenType.PASS_PLAY_TAKE_PHOTO => new PassPlayTakePhotoScreenState(),
        eGuiScreenType.UGC_CHALLENGE => new UGCChallengeScreenState(eUgcChallengeType.DRAWING),
        eGuiScreenType.TEXT_ENTRY => new TextEntryScreenState(),
        eGuiScreenType.PROFILE_PORTRAIT_PHOTO => new ProfilePortraitPhotoScreenState(),
        eGuiScreenType.MANUAL_IP_ENTRY => new ManualIpEntryScreenState(),
        eGuiScreenType.DRAWING => new DrawingScreenState(),
        _ => GuiScreenStateFactory.Build(zScreen)!,
    };

    /// <summary>
    /// Writes both states directly instead of issuing a change, so no transition runs and no
    /// overlay policy is applied. The flag matters to the outcome: CONFIRM_PROFILE goes back to
    /// NAME_ENTRY inside the party game, but disconnects and goes to INITIAL outside it.
    /// </summary>
    private static void Show(AppHarness zApp, GuiScreenState zScreen, bool zInPartyGame)
    {
        zApp.AppState.WritableGuiState.CurrentScreen = zScreen;
        zApp.AppState.WritablePartyGameState.GameState = zInPartyGame ? ePartyGameState.GAME_START_PROFILE_CREATION : ePartyGameState.NONE;
    }

    /// <summary>
    /// Clears the record first, so the result holds only this press and a test may press back
    /// several times on one app. The strings are copied to an array before a later press can clear
    /// the record again.
    /// </summary>
    private static string[] Back(AppHarness zApp)
    {
        zApp.ClearDispatched();
        zApp.Events.HandleReceivedEvent(new GuiBackEventArgs());
        return zApp.Requests.Select(Describe).ToArray();
    }

    /// <summary>
    /// Turns a request into the text the expectations are written in. A screen change is marked as
    /// odd unless both transitions are vanilla and the priority is NORMAL, so a plain "screen
    /// INITIAL" also proves those three values. A type with no arm falls back to its type name, as
    /// PassPlayFinishedUsingStateRequest does in the table.
    /// </summary>
    private static string Describe(Request zRequest) => zRequest switch
    {
        SoundPlayRequest r => "sound " + r.SoundEvent,
        CameraChangeIntentRequest r => "camera " + r.Intent,
        GuiChangeScreenRequest r => "screen " + r.ScreenType
            + (r.OutroTransitionType == eGuiScreenTransitionType.STANDARD_VANILLA && r.SubsequentIntroTransitionType == eGuiScreenTransitionType.STANDARD_VANILLA
                && r.ChangePriority == GuiChangeScreenRequest.eChangePriority.NORMAL ? "" : " (odd transition)"),
        ConsoleConnectivityDisconnectRequest r => r.DisconnectSelf ? DROP : "disconnect",
        GuiCloseOverlayRequest r => "close " + r.OverlayType,
        ChangeActiveTutorialTypeRequest r => "tutorial " + r.TutorialType,
        UGCChallengeBackRequest => "creation back",
        PassPlayQuitGameRequest => "pass-play quit",
        GuiBackRequest => "gui back",
        UgcStartWritingCreationRequest r => "start writing " + r.Genesis + " " + r.ChallengeId,
        UgcStartDrawingCreationRequest r => "start drawing " + r.Genesis + " " + r.ChallengeId,
        UgcCreateHubCloseCreationIndividualViewRequest => "close individual view",
        _ => zRequest.GetType().Name,
    };

    /// <summary>
    /// Each row gives whether a party game is running, the screen, and the full list of requests in
    /// the order they must be issued. No creation is active or shelved by the test for these rows;
    /// the tests further down add those.
    /// </summary>
    public static TheoryData<bool, eGuiScreenType, string[]> Tables => new()
    {
        { true, eGuiScreenType.NAME_ENTRY, [CLICK, "camera PARTY_GAME_ACTIVITY", "screen PROFILE_PORTRAIT_PHOTO"] },
        { true, eGuiScreenType.CARD_ENTRY, [CLICK, DROP, "screen INITIAL"] },
        { true, eGuiScreenType.CONFIRM_PROFILE, [CLICK, "screen NAME_ENTRY"] },
        { false, eGuiScreenType.CONFIRM_PROFILE, [CLICK, DROP, "screen INITIAL"] },
        { true, eGuiScreenType.PARTY_UGC_PICKER, [CLICK, "screen CONFIRM_PROFILE", "tutorial FLICK_CONFIRM_SEND"] },
        { true, eGuiScreenType.PROFILE_PORTRAIT_PHOTO, [CLICK, CLOSE_FX, "screen CARD_ENTRY"] },
        // a party game screen without a row of its own takes the generic table
        { true, eGuiScreenType.CHOOSE_PLAYER_ANSWER, [CLICK, DROP, "screen INITIAL"] },
        { true, eGuiScreenType.WIFI_DIRECT, [CLICK, DROP, "gui back"] },
        { false, eGuiScreenType.DRAWING, [CLICK, CLOSE_FX, "tutorial CREATE_HUB"] },
        { false, eGuiScreenType.TEXT_ENTRY, [CLICK, CLOSE_FX, "tutorial CREATE_HUB"] },
        { false, eGuiScreenType.PASS_PLAY_PASS, [CLICK, DROP, "PassPlayFinishedUsingStateRequest", "screen INITIAL", "pass-play quit"] },
        { false, eGuiScreenType.PASS_PLAY_TAKE_PHOTO, [CLICK, CLOSE_FX] },
        { false, eGuiScreenType.MANUAL_IP_ENTRY, [CLICK, DROP, "screen INITIAL"] },
        { false, eGuiScreenType.INITIAL, [CLICK, DROP, "screen INITIAL"] },
        // no shelved creation of the challenge's type: only the click
        { false, eGuiScreenType.UGC_CHALLENGE, [CLICK] },
        { false, eGuiScreenType.UGC_CREATE_HUB, [CLICK, DROP, "screen INITIAL"] },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Back_follows_the_table_of_the_screen(bool zInPartyGame, eGuiScreenType zScreen, string[] zExpected)
    {
        using var app = Boot();
        Show(app, Make(zScreen), zInPartyGame);

        // The comparison covers order and length, so an extra request fails a row just as a
        // missing one does.
        Assert.Equal(zExpected, Back(app));
    }

    [Fact]
    public void The_profile_flow_passes_the_shared_presets_as_they_are()
    {
        using var app = Boot();
        Show(app, GuiScreenStateFactory.Build(eGuiScreenType.NAME_ENTRY)!, true);

        Back(app);

        // Same compares identity: the handler has to hand over the shared preset object and not an
        // equal copy. Single also fails if back were to issue two screen changes.
        Assert.Same(ProfilePortraitPhotoScreenInitialConfiguration.PortraitExists, app.Requests.OfType<GuiChangeScreenRequest>().Single().InitialConfiguration);
    }

    [Fact]
    public void Back_out_of_a_creation_steps_the_active_creation_back()
    {
        using var app = Boot();
        Show(app, Make(eGuiScreenType.DRAWING), false);
        // The active creation is a writing one although the screen is DRAWING. The added "creation
        // back" therefore comes from a creation being active, not from its kind matching the
        // screen; without one, the DRAWING row of the table ends at the tutorial.
        app.AppState.WritableUgcActiveCreationStateContainer.UgcActiveCreationState = new UgcActiveWritingCreationState();

        Assert.Equal([CLICK, CLOSE_FX, "tutorial CREATE_HUB", "creation back"], Back(app));
    }

    [Fact]
    public void Back_on_a_challenge_resumes_the_shelved_creation_of_its_type()
    {
        using var app = Boot();
        IWritableUgcShelvedCreationStateContainer shelved = app.States.UGCState.ShelvedCreations;
        // Both kinds are shelved at once under different ids, so picking the wrong one would show
        // up as the wrong id in the request text.
        shelved.ShelvedWritingCreation = new UgcShelvedWritingCreationState { ChallengeId = "quiz-7" };
        shelved.ShelvedDrawingCreation = new UgcShelvedDrawingCreationState { ChallengeId = "doodle-3" };

        Show(app, new UGCChallengeScreenState(eUgcChallengeType.WRITING), false);
        Assert.Equal([CLICK, "start writing CHALLENGE quiz-7", "screen TEXT_ENTRY"], Back(app));
        var config = app.Requests.OfType<GuiChangeScreenRequest>().Single().InitialConfiguration;
        // Unlike the profile flow, resuming passes a configuration object of its own. Its intent
        // is still that of a challenge question.
        Assert.NotSame(TextEntryScreenInitialConfiguration.ChallengeTextEntry, config);
        Assert.Equal(eTextEntryScreenIntent.CHALLENGE_QUESTION, ((TextEntryScreenInitialConfiguration)config!).Intent);

        // The same app is reused: Show replaces the screen, and Back drops the writing requests,
        // so the Single below finds only the drawing change.
        Show(app, new UGCChallengeScreenState(eUgcChallengeType.DRAWING), false);
        Assert.Equal([CLICK, "start drawing CHALLENGE doodle-3", "screen DRAWING", "tutorial DRAWING"], Back(app));
        Assert.NotSame(DrawingScreenInitialConfiguration.ChallengeDrawing, app.Requests.OfType<GuiChangeScreenRequest>().Single().InitialConfiguration);
    }

    [ExpectLogged("Unhandled eUgcChallengeType")]
    [Fact]
    public void Back_on_a_challenge_of_no_known_type_is_logged_and_issues_only_the_click()
    {
        using var app = Boot();
        Show(app, new UGCChallengeScreenState(eUgcChallengeType.NONE), false);

        Assert.Equal([CLICK], Back(app));
        // The logged error has to name the value that had no case, which is what makes it findable
        // in a log.
        Assert.NotEmpty(app.LogLines("NONE", LogType.Error));
    }

    [Fact]
    public void Back_on_the_create_hub_closes_an_open_creation_after_dropping_the_console()
    {
        using var app = Boot();
        // The chosen id can be written only through the writable interface, hence the casts here
        // and below. A freshly made id stands for a creation that is open in the hub.
        var hub = new UgcCreateHubScreenState(eUgcChallengeType.DRAWING);
        ((IWritableUgcCreateHubScreenState)hub).ChosenIndividualViewChallengeId = Guid.NewGuid().ToString();
        Show(app, hub, false);

        Assert.Equal([CLICK, DROP, "close individual view", "tutorial CREATE_HUB"], Back(app));
        // Back on an open creation clears the chosen id itself and stays on the hub; no screen
        // change is among the requests above.
        Assert.Equal("", hub.ChosenIndividualViewChallengeId);

        ((IWritableUgcCreateHubScreenState)hub).ChosenIndividualViewChallengeId = UgcHelper.EMPTY_GUID;
        // EMPTY_GUID counts as no creation being open, so this press leaves the hub for INITIAL.
        Assert.Equal([CLICK, DROP, "screen INITIAL"], Back(app));
    }

    [Fact]
    public void The_back_key_presses_an_enabled_back_button_instead_of_leaving_the_app()
    {
        using var app = Boot();
        app.StepUntil(() => app.CurrentScreen is TransitioningGuiScreenState { TransitionPhase: eTransitionPhase.IN }, "the start-up screen fully in");
        var o = new SceneObject("BackButton");
        var button = o.AddComponent<GuiSimpleButtonView>();
        int clicks = 0;
        button.ButtonClickedEvent.RegisterListener(() => clicks++);
        var view = o.AddComponent<AndroidBackButtonView>();
        // The view is built by hand here, so its button has to be assigned before the first step
        // runs it.
        view.button = button;
        app.Step();

        // The key is injected before the record is cleared and takes effect in the step that
        // follows, so what is counted afterwards comes from that step alone.
        app.Engine.InputInstance.InjectKeyDown(KeyCode.Escape);
        app.ClearDispatched();
        app.Step();
        Assert.Equal(1, clicks);
        Assert.Empty(app.Dispatched.OfType<MainMenuScreenInputEvent>());

        // Once refreshed with false, the view no longer presses the button: the same key leaves
        // the count at 1 and sends one MainMenuScreenInputEvent instead.
        view.RefreshView(false);
        app.Engine.InputInstance.InjectKeyDown(KeyCode.Escape);
        app.ClearDispatched();
        app.Step();
        Assert.Equal(1, clicks);
        Assert.Single(app.Dispatched.OfType<MainMenuScreenInputEvent>());
    }
}
