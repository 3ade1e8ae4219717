/*
 * Checks the crumbs first as plain rules and then in the running app. The rules are static
 * methods: one says on which screens the overlay stands, the other turns a step and a screen into
 * four crumb states. Look writes those states as four letters, so tables and live views are
 * compared in the same form. The live tests move through the flow by requests, where ending a step
 * and changing the screen are separate requests. They wait for the overlay as well as the screen,
 * since each has its own transition.
 */
using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Party;
using Crumb = Brindlecut.Shell.ProfileEntryBreadCrumbStageView.eState;

namespace Brindlecut.Tests.Shell;

/// <summary>The profile flow's crumbs: on which screens they stand, how they follow the step, and their edit buttons.</summary>
public sealed class ProfileCrumbsOverlayTests
{
    /// <summary>
    /// Used only for membership, so the order here has no meaning and is not the order of the
    /// crumbs.
    /// </summary>
    private static readonly eGuiScreenType[] ProfileScreens =
        [eGuiScreenType.NAME_ENTRY, eGuiScreenType.CARD_ENTRY, eGuiScreenType.CONFIRM_PROFILE, eGuiScreenType.PROFILE_PORTRAIT_PHOTO];

    [Fact]
    public void TheCrumbsAreForcedOntoTheFourProfileScreensAndClosedOnEveryOther()
    {
        // Goes through the whole enum, so a newly added screen is expected to be unsupported until
        // it is listed above.
        foreach (var screen in Enum.GetValues<eGuiScreenType>())
        {
            var expected = ProfileScreens.Contains(screen) ? eGuiScreenOverlaySupportType.FORCE_APPEAR : eGuiScreenOverlaySupportType.NOT_SUPPORTED;
            // Assert.True is used for its message, which names the screen that failed.
            Assert.True(expected == ProfileEntryCrumbsOverlayVisibilityHelper.IsProfileEntryCrumbsOverlaySupportedByScreen(screen, null), screen.ToString());
        }
    }

    /// <summary>A active, L left of active, C complete, I incomplete; in the order card, photo, name, confirm.</summary>
    private static string Look(Crumb zName, Crumb zCard, Crumb zPhoto, Crumb zConfirm) => string.Concat(new[] { zCard, zPhoto, zName, zConfirm }.Select(c => c switch
    {
        Crumb.ACTIVE => 'A',
        Crumb.LEFT_OF_ACTIVE => 'L',
        Crumb.INACTIVE_COMPLETE => 'C',
        Crumb.INACTIVE_INCOMPLETE => 'I',
        _ => '?',
    }));

    /// <summary>
    /// The screen picks the active crumb and the step decides what lies to its right. SET_PHOTO on
    /// the card screen gives ACII: card active, photo reached, name and confirm not yet. The
    /// confirm screen and the picker give LLLA whatever the step. GENERAL_HOLDING has no active
    /// crumb, so SET_NAME gives CCCI. The undefined step 42 still yields a look instead of
    /// throwing.
    /// </summary>
    [Theory]
    [InlineData(ePartyGameProfileCreationState.SET_CARD, eGuiScreenType.CARD_ENTRY, "AIII")]
    [InlineData(ePartyGameProfileCreationState.SET_PHOTO, eGuiScreenType.PROFILE_PORTRAIT_PHOTO, "LAII")]
    [InlineData(ePartyGameProfileCreationState.SET_NAME, eGuiScreenType.NAME_ENTRY, "LLAI")]
    [InlineData(ePartyGameProfileCreationState.COMPLETE, eGuiScreenType.CONFIRM_PROFILE, "LLLA")]
    [InlineData(ePartyGameProfileCreationState.START, eGuiScreenType.CONFIRM_PROFILE, "LLLA")]
    [InlineData(ePartyGameProfileCreationState.SET_CARD, eGuiScreenType.PARTY_UGC_PICKER, "LLLA")]
    [InlineData(ePartyGameProfileCreationState.COMPLETE, eGuiScreenType.CARD_ENTRY, "ACCC")]
    [InlineData(ePartyGameProfileCreationState.SET_PHOTO, eGuiScreenType.CARD_ENTRY, "ACII")]
    [InlineData(ePartyGameProfileCreationState.COMPLETE, eGuiScreenType.PROFILE_PORTRAIT_PHOTO, "LACC")]
    [InlineData(ePartyGameProfileCreationState.SET_NAME, eGuiScreenType.GENERAL_HOLDING, "CCCI")]
    [InlineData((ePartyGameProfileCreationState)42, eGuiScreenType.NAME_ENTRY, "LLAI")]
    public void TheCrumbsShowTheStepsReachedWithTheScreenShownActiveAndTheOnesBeforeItPassed(ePartyGameProfileCreationState zStep, eGuiScreenType zScreen, string zLook)
    {
        // The tuple comes as name, card, photo, confirm, while the look reads card, photo, name,
        // confirm. The four share one type, so a swap here would compile and only show as wrong
        // letters.
        var (name, card, photo, confirm) = ProfileEntryBreadCrumbArrayView.StatesFor(zStep, zScreen);
        Assert.Equal(zLook, Look(name, card, photo, confirm));
    }

    [Fact]
    public void OutsideTheProfileCreationTheCrumbsAreHiddenEvenOnAProfileScreen()
    {
        using var app = AppHarness.Boot();
        app.ReachInitialScreenPastTheSlides();
        app.GoTo(eGuiScreenType.NAME_ENTRY);
        // The overlay itself does come in on this screen; only the crumbs inside it are hidden, so
        // waiting for it makes the next check meaningful.
        app.StepUntil(() => app.OverlayPhase(eGuiOverlayType.PROFILE_ENTRY_CRUMBS) == eTransitionPhase.IN, "the crumbs overlay in");
        var crumbs = app.Find<ProfileEntryCrumbsOverlayView>("Overlay_PROFILE_ENTRY_CRUMBS").breadCrumbsView!;
        Assert.False(crumbs.SceneObject.ActiveSelf);

        // the crumbs share their row with the edit buttons, whose refresh stands still while the screen leaves,
        // so only the crumbs' own rule keeps the row hidden through the outro
        app.Change(eGuiScreenType.GENERAL_HOLDING);
        // Counts the frames of the outro. It ends the loop after 300 if the screen never leaves,
        // and shows afterwards that the loop ran at all.
        int outro = 0;
        while (app.CurrentScreen is TransitioningGuiScreenState { TransitionPhase: eTransitionPhase.TRANSITIONING_OUT, ScreenType: eGuiScreenType.NAME_ENTRY } && outro < 300)
        {
            // Steps before checking, so the state tested is the one that frame produced.
            app.Step();
            outro++;
            Assert.False(crumbs.SceneObject.ActiveInHierarchy, "the crumbs showed in frame " + outro + " of the outro");
        }
        // Without this, a screen that left at once would skip the loop and the test would pass
        // having checked nothing.
        Assert.True(outro > 1, "the name screen left without an outro");

        app.GoTo(eGuiScreenType.NAME_ENTRY);
        // Same screen as before with only the game state changed, so the crumbs turning visible
        // shows that this state was what hid them.
        app.AppState.WritablePartyGameState.GameState = ePartyGameState.GAME_START_PROFILE_CREATION;
        app.Step();
        Assert.True(crumbs.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Single throws if the crumb has no child of that name or has two, so a renamed visual fails
    /// loudly instead of reading as hidden.
    /// </summary>
    private static bool Visual(SceneObject zCrumb, string zName) => zCrumb.Children.Single(c => c.Name == zName).ActiveSelf;

    private static ProfileEntryBreadCrumbArrayView Crumbs(AppHarness zApp) => zApp.Find<ProfileEntryBreadCrumbArrayView>("ProfileCrumbs");

    /// <summary>
    /// Finds the crumbs anew on each call and reads the state each view holds, which the test then
    /// compares in the same letters as the table.
    /// </summary>
    private static string Shown(AppHarness zApp)
    {
        var crumbs = Crumbs(zApp);
        return Look(crumbs.nameCrumb!.CurrentState, crumbs.cardCrumb!.CurrentState, crumbs.photoCrumb!.CurrentState, crumbs.confirmCrumb!.CurrentState);
    }

    /// <summary>
    /// Also waits for the crumbs overlay, accepting it either closed or fully in. Because closed is
    /// accepted, a test that needs the crumbs present must check the phase itself.
    /// </summary>
    private static void WaitForScreen(AppHarness zApp, eGuiScreenType zScreen) => zApp.StepUntil(
        () => zApp.CurrentScreen is TransitioningGuiScreenState { IsMidTransition: false } s && s.ScreenType == zScreen
            && zApp.OverlayPhase(eGuiOverlayType.PROFILE_ENTRY_CRUMBS) is null or eTransitionPhase.IN,
        zScreen + " in");

    [Fact]
    public void TheCrumbsFollowTheFlowAndAStepsButtonTurnsLiveOnceItsScreenHasBeenShown()
    {
        using var app = PartyScreensRoad.BootToMenu();
        AnswerRoundFixture.InGame(app, RoundTypeEnumUtil.eRoundType.TEXT_ENTRY, 0, true);
        app.Issue(new PartyGameProfileCreationStartRequest());
        // The start request sets up the creation, and this second one brings the screen; the
        // screen following START is the card entry.
        app.Issue(ProfileFlowHelper.GetNextScreenRequest(ePartyGameProfileCreationState.START));
        WaitForScreen(app, eGuiScreenType.CARD_ENTRY);
        Assert.Equal(eTransitionPhase.IN, app.OverlayPhase(eGuiOverlayType.PROFILE_ENTRY_CRUMBS));
        Assert.Equal("AIII", Shown(app));
        // the look drawn is the state's: the orange pill alone on the active crumb
        var card = Crumbs(app).cardCrumb!.SceneObject;
        Assert.Equal((true, false, false), (Visual(card, "Active"), Visual(card, "Done"), Visual(card, "Open")));

        // Ending the card entry moves the step on to SET_PHOTO, and the next request changes the
        // screen. The screen is asked for by the step just finished, SET_CARD.
        app.Issue(new PartyGameCardEntryEndRequest(CardTextureProvider.Instance!.GetCardFromIndex(0).CardId));
        app.Issue(ProfileFlowHelper.GetNextScreenRequest(ePartyGameProfileCreationState.SET_CARD));
        WaitForScreen(app, eGuiScreenType.PROFILE_PORTRAIT_PHOTO);
        Assert.Equal("LAII", Shown(app));

        // the card's crumb takes the player back to the card screen; the step stays where it was
        app.Tap(app.Find<ProfileFlowButtonView>("EditCard"));
        WaitForScreen(app, eGuiScreenType.CARD_ENTRY);
        Assert.Equal(ePartyGameProfileCreationState.SET_PHOTO, app.AppState.PartyGameState.ProfileCreationState);
        Assert.Equal("ACII", Shown(app));

        // outside profile creation the crumbs hide even on a profile screen
        var row = Crumbs(app).SceneObject;
        // Leaves profile creation without changing the screen, so the hiding can only come from
        // the game state.
        app.Events.PartyGameController.SetGameState(ePartyGameState.GAME_START_PROFILE_CONFIRMED);
        app.Step(2);
        Assert.False(row.ActiveSelf);

        app.GoTo(eGuiScreenType.GENERAL_HOLDING);
        // Null means the overlay is closed altogether, which goes further than the hidden row
        // checked above.
        app.StepUntil(() => app.OverlayPhase(eGuiOverlayType.PROFILE_ENTRY_CRUMBS) == null, "the crumbs closed off the profile screens");
    }

    [Fact]
    public void AButtonNeverShownAsItsStepsScreenTakesNoTap()
    {
        using var app = PartyScreensRoad.BootToMenu();
        AnswerRoundFixture.InGame(app, RoundTypeEnumUtil.eRoundType.TEXT_ENTRY, 0, true);
        app.Issue(new PartyGameProfileCreationStartRequest());
        // Ends the card step without its screen ever being shown, so the flow stands where the
        // other test taps EditCard, but the button has not turned live.
        app.Issue(new PartyGameCardEntryEndRequest(CardTextureProvider.Instance!.GetCardFromIndex(0).CardId));
        app.Issue(ProfileFlowHelper.GetNextScreenRequest(ePartyGameProfileCreationState.SET_CARD));
        WaitForScreen(app, eGuiScreenType.PROFILE_PORTRAIT_PHOTO);
        app.Tap(app.Find<ProfileFlowButtonView>("EditCard"));
        // Gives a wrongly accepted tap 30 frames to start a screen change before the check.
        app.Step(30);
        Assert.True(app.IsShowing(eGuiScreenType.PROFILE_PORTRAIT_PHOTO));
    }
}
