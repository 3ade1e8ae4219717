/*
 * Drives the challenge screen through a booted app and checks what its drawing and writing halves
 * show. Most tests shelve creations by issuing requests, open the screen with a challenge type in
 * its configuration, step the app and then read the live views. Going to the create hub and back
 * closes and reopens the screen, which is how leftovers from an earlier showing are caught. The
 * information block is also tested alone by calling its RefreshView directly, and the buttons by
 * looking at the events the app dispatched.
 */
using Brindlecut.Engine.Native;
using Brindlecut.Engine.Ui;
using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Shell;

namespace Brindlecut.Tests.Workshop;

/// <summary>The challenge screen's two halves: the shelved creation of the screen's type and its challenge, the other half hidden.</summary>
public class ChallengeScreenViewTests
{
    /// <summary>
    /// Looks the screen up by its scene object's name, the prefix "Screen_" followed by the enum
    /// member, so renaming either one breaks the lookup.
    /// </summary>
    private static UGCChallengeScreenView Screen(AppHarness zApp) => zApp.Find<UGCChallengeScreenView>("Screen_" + eGuiScreenType.UGC_CHALLENGE);

    /// <summary>A drawing shelved for T1 and a question for U2, so each half has something of its own to show.</summary>
    private static AppHarness BootWithBothShelves()
    {
        var app = AppHarness.Boot();
        WorkshopRequestTests.ShelveDrawing(app, "T1");
        // The order matters: the first request makes the active writing creation, the second sets
        // the text on it and the third shelves whatever is active.
        app.Issue(new UgcStartWritingCreationRequest(eUgcCreationGenesis.CHALLENGE, "U2"));
        app.Issue(new UgcSetTextOnActiveWritingCreationRequest("Who snores?"));
        app.Issue(new UgcShelveActiveCreationRequest());
        // The shelves are filled before the initial screen is reached, so a test can open the
        // challenge screen straight away with both halves having content.
        app.ReachInitialScreenPastTheSlides();
        return app;
    }

    /// <summary>
    /// Expects exactly one half to be up. It compares the active flags of both creation views and
    /// both information areas in one go, then checks the content of the half that should show.
    /// </summary>
    private static void AssertShows(AppHarness zApp, eUgcChallengeType zType)
    {
        var screen = Screen(zApp);
        bool drawing = zType == eUgcChallengeType.DRAWING;
        // For DRAWING the expected tuple is (true, false, true, false) and for WRITING it is
        // (false, true, false, true), so a half left up by mistake fails as surely as one that is
        // missing.
        Assert.Equal((drawing, !drawing, drawing, !drawing),
            (screen.drawingCreationView!.SceneObject.ActiveSelf, screen.writingCreationView!.SceneObject.ActiveSelf,
             screen.drawingInfoArea.Value!.SceneObject.ActiveSelf, screen.writingInfoArea.Value!.SceneObject.ActiveSelf));
        var shelves = zApp.States.UGCState.ShelvedCreations;
        if (drawing)
        {
            Assert.Equal("T1", screen.drawingInfoArea.Value.DisplayedChallengeId);
            // The expected id is read from the shelf and not written out, because the shelving
            // helper is given only the challenge id and not the picture's id.
            Assert.Equal(shelves.ShelvedDrawingCreation!.BackgroundImageState.TextureId, screen.drawingCreationView.DisplayedBackgroundId);
        }
        else
        {
            Assert.Equal("U2", screen.writingInfoArea.Value.DisplayedChallengeId);
            Assert.Equal("Who snores?", screen.writingCreationView.questionTextLabel!.text);
            // The text alone would not prove that the question can be seen, since the label has an
            // active flag of its own.
            Assert.True(screen.writingCreationView.questionTextLabel.SceneObject.ActiveSelf);
        }
    }

    [Theory]
    [InlineData(eUgcChallengeType.DRAWING, eUgcChallengeType.WRITING)]
    [InlineData(eUgcChallengeType.WRITING, eUgcChallengeType.DRAWING)]
    public void Each_type_shows_its_own_shelved_creation_and_challenge_and_hides_the_other_half(eUgcChallengeType zFirst, eUgcChallengeType zThen)
    {
        // Both shelves are filled in both cases, so a half is hidden because of the requested type
        // and not because it has nothing to show.
        using var app = BootWithBothShelves();
        app.GoTo(eGuiScreenType.UGC_CHALLENGE, new UGCChallengeScreenInitialConfiguration(zFirst));
        app.Step(2);
        AssertShows(app, zFirst);

        // the same screen again for the other type: what the first showed must not stay up
        app.GoTo(eGuiScreenType.UGC_CREATE_HUB, UgcCreateHubScreenInitialConfiguration.DrawingCreateHub);
        app.GoTo(eGuiScreenType.UGC_CHALLENGE, new UGCChallengeScreenInitialConfiguration(zThen));
        app.Step(2);
        AssertShows(app, zThen);
    }

    [Fact]
    public void Coming_back_after_the_drawing_shelf_was_emptied_shows_the_default_picture_though_the_photo_is_still_in_memory()
    {
        using var app = BootWithBothShelves();
        app.GoTo(eGuiScreenType.UGC_CHALLENGE, new UGCChallengeScreenInitialConfiguration(eUgcChallengeType.DRAWING));
        app.Step(2);
        // This reference is kept across the close and reopen, so the checks at the end rely on the
        // app using the same screen object again.
        var screen = Screen(app);
        string photo = screen.drawingCreationView!.DisplayedBackgroundId!;

        app.GoTo(eGuiScreenType.UGC_CREATE_HUB, UgcCreateHubScreenInitialConfiguration.DrawingCreateHub);
        ((IWritableUgcShelvedCreationStateContainer)app.States.UGCState.ShelvedCreations).ShelvedDrawingCreation = null;
        // Proves the texture can still be found by its id. The null id below must therefore come
        // from the empty shelf and not from a failed texture lookup.
        Assert.True(DebugTextureProvider.Instance!.HasTexture(photo));
        app.GoTo(eGuiScreenType.UGC_CHALLENGE, new UGCChallengeScreenInitialConfiguration(eUgcChallengeType.DRAWING));
        app.Step(2);
        Assert.Null(screen.drawingCreationView.DisplayedBackgroundId);
        // Checks the texture really on the widget as well as the recorded id, since clearing the
        // id alone could leave the old photo drawn.
        Assert.Same(screen.drawingCreationView.defaultTexture, screen.drawingCreationView.backgroundTexture!.mainTexture);
    }

    [Fact]
    public void Coming_back_after_the_writing_shelf_was_emptied_shows_no_question_rather_than_the_last_one()
    {
        using var app = BootWithBothShelves();
        app.GoTo(eGuiScreenType.UGC_CHALLENGE, new UGCChallengeScreenInitialConfiguration(eUgcChallengeType.WRITING));
        app.Step(2);
        // The label is held from the first showing and read again after the second, so old text
        // that survives the close is seen here.
        var label = Screen(app).writingCreationView!.questionTextLabel!;
        // Establishes that there was a question to clear; without it the blank text at the end
        // would prove nothing.
        Assert.Equal("Who snores?", label.text);

        // with no shelf the view has nothing to show, so what the screen's close left must be blank
        app.GoTo(eGuiScreenType.UGC_CREATE_HUB, UgcCreateHubScreenInitialConfiguration.WritingCreateHub);
        ((IWritableUgcShelvedCreationStateContainer)app.States.UGCState.ShelvedCreations).ShelvedWritingCreation = null;
        app.GoTo(eGuiScreenType.UGC_CHALLENGE, new UGCChallengeScreenInitialConfiguration(eUgcChallengeType.WRITING));
        app.Step(2);
        Assert.Equal("", label.text);
        // The label must be switched off as well as blank, the opposite of what AssertShows
        // demands when a question is shelved.
        Assert.False(label.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_type_that_is_neither_is_logged_as_unhandled_and_changes_no_half()
    {
        using var app = BootWithBothShelves();
        // Opening for DRAWING first puts the halves in a known state, drawing up and writing down,
        // that the later checks can recognise as unchanged.
        app.GoTo(eGuiScreenType.UGC_CHALLENGE, new UGCChallengeScreenInitialConfiguration(eUgcChallengeType.DRAWING));
        app.Step(2);
        app.GoTo(eGuiScreenType.UGC_CREATE_HUB, UgcCreateHubScreenInitialConfiguration.DrawingCreateHub);

        // The expectation is declared before the navigation that causes the error to be logged.
        app.ExpectLogged("Unhandled eUgcChallengeType: NONE");
        app.GoTo(eGuiScreenType.UGC_CHALLENGE, new UGCChallengeScreenInitialConfiguration(eUgcChallengeType.NONE));
        app.Step(2);
        Assert.NotEmpty(app.LogLines("Unhandled eUgcChallengeType: NONE", LogType.Error));
        var screen = Screen(app);
        // These are the flags the drawing visit left behind. An unhandled type that hid both
        // halves, or fell through to writing, would fail one of the two checks.
        Assert.True(screen.drawingCreationView!.SceneObject.ActiveSelf);
        Assert.False(screen.writingCreationView!.SceneObject.ActiveSelf);
    }
    /// <summary>Two drawing challenges of scenarios with different colours.</summary>
    private static (UGCChallengeData, UGCChallengeData) TwoColours()
    {
        // Picks the first drawing challenge and the first later one whose scenario colour differs.
        // First throws if all scenarios share a colour, so the catalogue needs at least two. With
        // equal colours a block that failed to recolour would still pass.
        var all = UGCChallengeDataList.Instance!.AllDrawingChallenges;
        var first = all[0];
        var colours = ScenarioDataManager.Instance!;
        return (first, all.First(c => colours.GetScenarioColour(c.Scenario) != colours.GetScenarioColour(first.Scenario)));
    }

    [Fact]
    public void The_information_block_names_its_challenge_in_its_scenarios_colour_and_reads_it_again_only_for_a_new_known_id()
    {
        using var app = AppHarness.Boot();
        app.ReachInitialScreenPastTheSlides();
        app.GoTo(eGuiScreenType.UGC_CHALLENGE, new UGCChallengeScreenInitialConfiguration(eUgcChallengeType.WRITING));
        // The screen is opened for writing, which leaves the drawing block as the hidden half, and
        // the test then refreshes that block by hand.
        var info = Screen(app).drawingInfoArea.Value!;
        var (a, b) = TwoColours();
        var colours = ScenarioDataManager.Instance!;

        info.RefreshView(a.appChallengeId);
        Assert.Equal((a.appChallengeId + "_ChallengeName", a.appChallengeId + "_ChallengeDescription", colours.GetScenarioColour(a.Scenario)),
            (info.challengeNameLabel!.StringId, info.challengeDescriptionLabel!.StringId, info.colourisedWidget!.color));

        // the same id every frame leaves the block as it is
        info.challengeNameLabel.SetText("Kept");
        // Overwrites the name and colour with values RefreshView would not produce, so a second
        // read of the same id would show by replacing them.
        info.colourisedWidget.color = Color.Black;
        info.RefreshView(a.appChallengeId);
        Assert.Equal(("Kept", Color.Black), (info.challengeNameLabel.StringId, info.colourisedWidget.color));

        info.RefreshView(b.appChallengeId);
        Assert.Equal((b.appChallengeId, b.appChallengeId + "_ChallengeName", colours.GetScenarioColour(b.Scenario)),
            (info.DisplayedChallengeId, info.challengeNameLabel.StringId, info.colourisedWidget.color));

        // An id the catalogue does not know must leave the block on the previous challenge, with
        // the displayed id and the name still agreeing.
        info.RefreshView("T99999");
        Assert.Equal((b.appChallengeId, b.appChallengeId + "_ChallengeName"), (info.DisplayedChallengeId, info.challengeNameLabel.StringId));
    }

    /// <summary>
    /// The middle case has a pass and play state whose flow is NONE and still expects the
    /// description, so it is the TAKE_PHOTO flow that selects the instructions and not the mere
    /// presence of the state.
    /// </summary>
    [Theory]
    [InlineData(false, PassPlayState.eGameFlowState.NONE, "_ChallengeDescription")]
    [InlineData(true, PassPlayState.eGameFlowState.NONE, "_ChallengeDescription")]
    [InlineData(true, PassPlayState.eGameFlowState.TAKE_PHOTO, "_PhotoInstructions")]
    public void During_a_pass_and_play_game_the_information_block_gives_the_photo_instructions(bool zPassPlayState, PassPlayState.eGameFlowState zFlow, string zSuffix)
    {
        using var app = AppHarness.Boot();
        app.ReachInitialScreenPastTheSlides();
        app.GoTo(eGuiScreenType.UGC_CHALLENGE, new UGCChallengeScreenInitialConfiguration(eUgcChallengeType.WRITING));
        if (zPassPlayState)
        {
            ((IWritableAppState)app.AppState).PassPlayState = new PassPlayState();
            // The flow is set before RefreshView runs, because a second refresh with the same id
            // would leave the description as it was.
            app.AppState.WritablePassPlayState!.State = zFlow;
        }
        var info = Screen(app).drawingInfoArea.Value!;
        var challenge = UGCChallengeDataList.Instance!.AllDrawingChallenges[0];

        info.RefreshView(challenge.appChallengeId);
        // The string id is the challenge id plus the suffix, so a challenge "T1" would give
        // "T1_PhotoInstructions" while a photo is being taken and "T1_ChallengeDescription"
        // otherwise.
        Assert.Equal(challenge.appChallengeId + zSuffix, info.challengeDescriptionLabel!.StringId);
    }
    [Theory]
    [InlineData("ShareButton")]
    [InlineData("ConfirmButton")]
    public void Confirm_and_share_are_raised_from_their_buttons_share_with_the_buttons_place_on_the_screen(string zButton)
    {
        using var app = BootWithBothShelves();
        app.GoTo(eGuiScreenType.UGC_CHALLENGE, new UGCChallengeScreenInitialConfiguration(eUgcChallengeType.WRITING));
        var share = app.Find<UgcCreationShareButtonView>("ShareButton");
        // Measured from the widget the button itself names as its source, to be compared later
        // with the rectangle carried by the event.
        var rect = WidgetKitHelper.MeasureScreenRect(share.widgetToSourceRectFrom!);
        // Guards the comparison below: two empty rectangles would be equal and prove nothing.
        Assert.True(rect.width > 0f);

        // Drops what booting and navigating dispatched, so that Assert.Single counts only events
        // raised after this point.
        app.ClearDispatched();
        app.TapButton(zButton);
        app.Step(2);
        // Filtering by the common base type means a tap that raised both events, or the wrong one,
        // fails as well.
        var raised = app.Dispatched.OfType<UgcChallengeScreenUserInputEventArgs>().ToList();
        if (zButton == "ShareButton")
            Assert.Equal(rect, Assert.IsType<UgcChallengeScreenShareButtonClickedEventArgs>(Assert.Single(raised)).ButtonScreenRect);
        else
            Assert.IsType<UGCChallengeScreenConfirmEventArgs>(Assert.Single(raised));
    }
    [Fact]
    public void In_Arabic_the_shelved_question_has_its_long_words_broken_and_is_shaped_and_set_right_to_left()
    {
        // The language answer is prepared for the next run, so this has to come before Boot.
        SimulatedAndroid.PrepareNextRun(phone => phone.Answer(DeviceInfoPluginAndroid.JAVA_INTERFACE_CLASS, DeviceInfoPluginAndroid.GET_LANGUAGE_CODE_METHOD_NAME, "ar"));
        using var app = AppHarness.Boot();
        Assert.True(RTLHelper.IsRightToLeft);
        // A two-letter word, a space, then four letters repeated 12 times and a question mark: a
        // run of 49 characters without a blank, long enough to be broken up.
        string question = "\u0645\u0646 " + string.Concat(Enumerable.Repeat("\u064A\u0634\u062E\u0631", 12)) + "\u061F";
        app.Issue(new UgcStartWritingCreationRequest(eUgcCreationGenesis.CHALLENGE, "U2"));
        app.Issue(new UgcSetTextOnActiveWritingCreationRequest(question));
        app.Issue(new UgcShelveActiveCreationRequest());
        app.ReachInitialScreenPastTheSlides();
        app.GoTo(eGuiScreenType.UGC_CHALLENGE, new UGCChallengeScreenInitialConfiguration(eUgcChallengeType.WRITING));
        app.Step(2);

        var label = Screen(app).writingCreationView!.questionTextLabel!;
        string broken = GuiInputFieldHelper.BreakDownLongWords(question);
        // Shows that the breaking really changed this question; otherwise the next check would
        // also pass for a label that skipped that step.
        Assert.NotEqual(question, broken);
        // Breaking comes first and the right-to-left conversion works on its result, so the label
        // must match the two steps in that order.
        Assert.Equal(RTLHelper.ConvertText(broken), label.text);
        // Does the same for the conversion, which must have changed the broken text.
        Assert.NotEqual(broken, label.text);
        Assert.Equal(UILabel.WrapDirection.RightToLeft, label.wrapDirection);
        Assert.True(label.SceneObject.ActiveSelf);
    }
}
