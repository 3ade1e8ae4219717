/*
 * Sends main menu events, or taps the play button, in a booted app standing on the main menu, and
 * judges the outcome from the recorded requests, the app's state and the button's visuals. The
 * Events table feeds one theory that runs with a connection search already under way. The other
 * tests cover the drawing limit, which turns pass and play into a popup, and the fading of the
 * play button's face. Where requests are judged, the record is cleared after the set-up so that
 * only what the event causes is seen.
 */
using Brindlecut.Tests.Workshop;

namespace Brindlecut.Tests.Shell;

/// <summary>What each main menu event asks for, and that every way out cancels a running search first.</summary>
public sealed class MainMenuTests
{
    /// <summary>
    /// A row holds the event, its first sound, the screen it leads to and whether it cancels the
    /// search, with null for no sound or no screen. GO_TO_MARKETING must click, cancel and change
    /// the screen, whereas PLAY_CONSOLE_GAME plays its sound and does neither of the others.
    /// </summary>
    public static TheoryData<MainMenuScreenInputEvent.eType, SoundEvent.eSoundEvent?, eGuiScreenType?, bool> Events => new()
    {
        { MainMenuScreenInputEvent.eType.GO_TO_CHOOSE_VORN, null, eGuiScreenType.CHOOSE_VORN, true },
        { MainMenuScreenInputEvent.eType.GO_TO_MARKETING, SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED, eGuiScreenType.MARKETING, true },
        { MainMenuScreenInputEvent.eType.GO_TO_LOCAL_DRAWING_UGC_HUB_TICKET, SoundEvent.eSoundEvent.TICKET_CLICKED, eGuiScreenType.UGC_CREATE_HUB, true },
        { MainMenuScreenInputEvent.eType.GO_TO_LOCAL_WRITING_UGC_HUB, SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED, eGuiScreenType.UGC_CREATE_HUB, true },
        { MainMenuScreenInputEvent.eType.GO_TO_DEBUG_SERVER_SETUP, null, eGuiScreenType.DEBUG_SERVER_SETUP, true },
        { MainMenuScreenInputEvent.eType.GO_TO_FLICK_TEST, null, eGuiScreenType.FLICK_TEST, true },
        { MainMenuScreenInputEvent.eType.QUIT_GAME, null, null, false },
        { MainMenuScreenInputEvent.eType.SHARE_LOCK_BUTTON, null, null, false },
        { MainMenuScreenInputEvent.eType.PLAY_CONSOLE_GAME, SoundEvent.eSoundEvent.JOIN_VORN_BUTTON_CLICKED, null, false },
        { MainMenuScreenInputEvent.eType.GO_TO_PASS_PLAY_GAME, SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED, eGuiScreenType.PASS_PLAY_PASS, true },
        { MainMenuScreenInputEvent.eType.GO_TO_PASS_PLAY_GAME_TICKET, SoundEvent.eSoundEvent.TICKET_CLICKED, eGuiScreenType.PASS_PLAY_PASS, true },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void DuringASearchEachEventPlaysItsSoundCancelsWhenItLeavesAndChangesTheScreen(MainMenuScreenInputEvent.eType zType, SoundEvent.eSoundEvent? zSound, eGuiScreenType? zScreen, bool zCancels)
    {
        using var app = AppHarness.Boot();
        app.ReachInitialScreenPastTheSlides();
        app.Issue(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.START_CONNECTION, DebugConsoleConnectionState.eStartedConnection.NONE));
        // Without a search under way the cancel column would mean little, so the set-up is checked
        // before the event is raised.
        Assert.True(app.States.ConsoleConnectivityState.IsSearchingOrTryingToConnect);
        app.ClearDispatched();

        app.Events.HandleReceivedEvent(new MainMenuScreenInputEvent(zType));

        // A record without a sound gives null, which is just what the silent rows expect. The
        // screen is compared in the same way.
        Assert.Equal(zSound, app.Requests.OfType<SoundPlayRequest>().FirstOrDefault()?.SoundEvent);
        Assert.Equal(zScreen, app.Requests.OfType<GuiChangeScreenRequest>().FirstOrDefault()?.ScreenType);
        var names = app.Requests.Select(r => r.GetType().Name).ToList();
        // The index is -1 when nothing was cancelled. It can be compared with positions in the
        // list of names because both come from the same record in the same order.
        int cancel = app.Requests.ToList().FindIndex(r => r is ConsoleConnectivityActionRequest { Type: ConsoleConnectivityActionRequest.eType.CANCEL_CONNECTION });
        Assert.Equal(zCancels, cancel >= 0);
        // A cancel at 1 with the screen change at 2 passes. A missing screen change gives -1 and
        // fails here too.
        if (zCancels)
            Assert.True(cancel < names.IndexOf(nameof(GuiChangeScreenRequest)));
        Assert.Equal(zType == MainMenuScreenInputEvent.eType.QUIT_GAME, names.Contains(nameof(SendAppToBackgroundRequest)));
        Assert.DoesNotContain(nameof(GUIFindGameRequest), names);
        // the workshop's tutorial is asked for once the screen change has reset the last one
        Assert.Equal(zScreen == eGuiScreenType.UGC_CREATE_HUB, app.AppState.TutorialState.ActiveTutorialType == eTutorialType.CREATE_HUB);
    }

    [Theory]
    [InlineData(eUgcChallengeType.DRAWING, true)]
    // the limit counts drawings only: questions written do not stand in the way of a drawing game
    [InlineData(eUgcChallengeType.WRITING, false)]
    public void PassAndPlayAtTheDrawingLimitOpensTheLimitPopupInstead(eUgcChallengeType zMade, bool zLimited)
    {
        using var app = AppHarness.Boot();
        app.ReachInitialScreenPastTheSlides();
        // The state is filled exactly to the limit, with ids ending in 0 up to the limit less one,
        // so reaching the limit must already be enough to stop a drawing game.
        for (int i = 0; i < app.States.UgcDrawingLimit; i++)
            app.States.UGCState.AddCompleteCreation(zMade == eUgcChallengeType.DRAWING ? Creations.Drawing("d-" + i, "T1") : Creations.Writing("w-" + i, "T1"));
        app.ClearDispatched();

        app.Events.HandleReceivedEvent(new MainMenuScreenInputEvent(MainMenuScreenInputEvent.eType.GO_TO_PASS_PLAY_GAME));

        // The two checks are opposites: either the popup opens or the game starts, and never both
        // or neither.
        Assert.Equal(zLimited, app.Requests.OfType<GuiOpenOverlayRequest>().Any(r => r.OverlayType == eGuiOverlayType.UNARY_POPUP));
        Assert.Equal(!zLimited, app.Requests.OfType<GuiPassPlayStartGameRequest>().Any());
    }

    [Fact]
    public void WhileASearchRunsThePlayFaceFadesOutWithItsCaptionsAndComesBackWhenItEnds()
    {
        using var app = AppHarness.Boot();
        app.ReachInitialScreenPastTheSlides();
        var play = app.Find<ConsoleConnectButtonView>("PlayButton");
        var captions = play.canConnectVisuals!.SceneObject.GetComponentsInChildren<Brindlecut.Engine.Ui.UILabel>();

        app.TapButton("PlayButton");
        app.Step(30);
        Assert.Equal(0f, play.canConnectVisuals.alpha);
        // The labels' own alpha is checked besides the face's, since the face alone would not show
        // whether its captions went with it.
        Assert.All(captions, c => Assert.Equal(0f, c.alpha));

        app.Issue(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.CANCEL_CONNECTION, DebugConsoleConnectionState.eStartedConnection.NONE));
        // The cancel need not take hold at once, so the test waits until neither a search nor a
        // connection is left, and only then allows half a second for the fade.
        app.StepUntil(() => !app.States.ConsoleConnectivityState.IsSearchingOrTryingToConnect && !app.States.ConsoleConnectivityState.HasConnection, "the search over");
        app.Step(30);
        Assert.All(captions, c => Assert.Equal(1f, c.alpha));
    }
}
