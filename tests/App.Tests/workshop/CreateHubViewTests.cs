/*
 * Opens the create hub in a booted app and compares its views with the content state, the
 * challenge data and the scenario data. OpenHub prepares the app, Shelve puts a creation on the
 * shelf by issuing requests, and Spotlight, Challenges and Challenge find the views to read. A
 * request changes the state, but the views follow only on a later frame, so the tests step the app
 * between a change and its check. The tests that need Arabic set the phone's language before they
 * boot.
 */
using Brindlecut.Engine.Native;
using Brindlecut.Engine.Ui;
using Brindlecut.Tests.Gui.Navigation;
using TicketState = Brindlecut.Workshop.UgcCreateHubScreenSpotlightTicketViewButtonEventArgs.eTicketEventState;

namespace Brindlecut.Tests.Workshop;

/// <summary>What the create hub shows, read from the content state every frame: the spotlight, the tickets and the grids.</summary>
public sealed class CreateHubViewTests
{
    private static UgcCreateHubSpotlightView Spotlight(AppHarness zApp) => zApp.Hub().mainListView!.spotlightView.Value!;

    /// <summary>
    /// The query is lazy and walks the view tree each time it is enumerated, so a call made after a
    /// rebuild yields the new views.
    /// </summary>
    private static IEnumerable<UgcCreateHubScreenChallengeView> Challenges(AppHarness zApp) =>
        zApp.Hub().mainListView!.browseView!.scenarioList!.Views.SelectMany(s => s.ChallengeList!.Views);

    private static UgcCreateHubScreenChallengeView Challenge(AppHarness zApp, string zChallengeId) => Challenges(zApp).Single(c => c.ChallengeId == zChallengeId);

    /// <summary>
    /// zBefore runs after the boot and before the hub opens, so what it adds is there when the
    /// grids are first built. The caller owns the returned app and must dispose it.
    /// </summary>
    private static AppHarness OpenHub(eUgcChallengeType zType, Action<AppHarness>? zBefore = null)
    {
        var app = AppHarness.Boot();
        zBefore?.Invoke(app);
        app.OpenHub(zType);
        app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.TUTORIAL));
        app.Step(10);
        return app;
    }

    /// <summary>
    /// Any type other than DRAWING is shelved as a question. The order of the three requests
    /// matters, as the text and the shelving apply to the active creation that the first one
    /// starts. No frame is stepped here, so the caller steps before it reads the views.
    /// </summary>
    private static void Shelve(AppHarness zApp, eUgcChallengeType zType, string zChallengeId)
    {
        if (zType == eUgcChallengeType.DRAWING)
        {
            WorkshopRequestTests.ShelveDrawing(zApp, zChallengeId);
            return;
        }
        zApp.Issue(new UgcStartWritingCreationRequest(eUgcCreationGenesis.CHALLENGE, zChallengeId));
        zApp.Issue(new UgcSetTextOnActiveWritingCreationRequest("Who snores?"));
        zApp.Issue(new UgcShelveActiveCreationRequest());
    }

    /// <summary>
    /// The ticket and the card are taken once and read both before and after the shelving, so the
    /// same view objects have to change their content in place.
    /// </summary>
    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Theory]
    [InlineData(eUgcChallengeType.DRAWING, "T3")]
    [InlineData(eUgcChallengeType.WRITING, "U3")]
    public void The_spotlight_shows_the_suggestion_until_a_creation_of_the_hubs_type_is_shelved_then_that_creation(eUgcChallengeType zType, string zShelvedId)
    {
        using var app = OpenHub(zType);
        var spotlight = Spotlight(app);
        var ticket = spotlight.suggestionView!.ticketView!;
        var card = spotlight.suggestionView.scenarioCardView!.labelContainer!;
        string suggested = app.States.UGCState.ChallengeSuggestions.GetSuggestionOfType(zType)!.ChallengeId;
        // Were the suggestion the same challenge as the shelved one, the id checks after the
        // shelving would pass without the ticket having changed.
        Assert.NotEqual(zShelvedId, suggested);

        Assert.Equal((true, false), (spotlight.suggestionView.visuals!.ActiveSelf, spotlight.shelvedView!.visuals!.ActiveSelf));
        Assert.Equal((TicketState.NEW_CHALLENGE, suggested), (ticket.ticketViewButton!.ticketEventState, ticket.ticketViewButton.challengeId));
        Assert.Equal((suggested + "_ChallengeName", suggested + "_ChallengeDescription"), (ticket.heading!.StringId, ticket.description!.StringId));
        Assert.Equal("SuggestedChallengeHeader", card.headingLabels.Single().StringId);

        Shelve(app, zType, zShelvedId);
        app.Step(2);
        Assert.Equal((false, true), (spotlight.suggestionView.visuals.ActiveSelf, spotlight.shelvedView.visuals.ActiveSelf));
        // The ticket is reached through the suggestion view, whose visuals are now off. It still
        // serves the shelved creation, so it must not depend on those visuals being active.
        Assert.Equal((TicketState.CONTINUE_CHALLENGE, zShelvedId), (ticket.ticketViewButton.ticketEventState, ticket.ticketViewButton.challengeId));
        Assert.Equal(zShelvedId + "_ChallengeName", ticket.heading.StringId);
        Assert.Equal("ContinueExistingChallengeHeader", card.headingLabels.Single().StringId);
        var shelved = spotlight.shelvedView;
        // Just one of the two previews may be active, the one of the hub's type: (true, false) for
        // a drawing and (false, true) for a question.
        Assert.Equal((zType == eUgcChallengeType.DRAWING, zType == eUgcChallengeType.WRITING),
            (shelved.drawingCreationView!.SceneObject.ActiveSelf, shelved.writingCreationView!.SceneObject.ActiveSelf));
        // The cast gives both branches the common base type, through which the challenge id is
        // read.
        var preview = zType == eUgcChallengeType.DRAWING ? (UgcCreateHubSpotlightCreationView)shelved.drawingCreationView : shelved.writingCreationView;
        Assert.Equal(zShelvedId, preview.ChallengeId);
    }

    /// <summary>
    /// Shows holds the full set of card checks and runs twice: for the suggested scenario, then for
    /// another one set by a direct call to RefreshCard.
    /// </summary>
    [Fact]
    public void The_spotlight_card_is_the_suggested_scenarios_on_that_scenarios_position_alone_and_changes_only_with_the_scenario()
    {
        using var app = OpenHub(eUgcChallengeType.DRAWING);
        var cardView = Spotlight(app).suggestionView!.scenarioCardView!;
        var container = cardView.cardContainer!;
        var card = container.cardTexture!;
        // Inactive positions are included because just the current scenario's is switched on.
        // Without them the search below for another scenario's position would find nothing.
        var positions = container.positionContainer!.SceneObject.GetComponentsInChildren<UgcCreateHubSpotlightScenarioCardPositionWidget>(includeInactive: true);
        void Shows(Scenario.eScenarioType zScenario)
        {
            Assert.Equal(zScenario, container.CurrentScenarioType);
            // Comparing the whole list of active positions with a single entry fails both when a
            // second one stays on and when the wrong one is on.
            Assert.Equal([zScenario], positions.Where(p => p.SceneObject.ActiveSelf).Select(p => p.scenarioType));
            var position = positions.Single(p => p.scenarioType == zScenario);
            Assert.Equal((position.Widget!.width, position.Widget.height), (card.width, card.height));
            Assert.Equal(position.Transform.LocalRotation, card.Transform.LocalRotation);
            // The texture must be the very object the scenario data hands out, not merely an equal
            // one.
            Assert.Same(ScenarioDataManager.Instance!.GetCardTexture(zScenario), card.mainTexture);
        }

        string suggested = app.States.UGCState.ChallengeSuggestions.GetSuggestionOfType(eUgcChallengeType.DRAWING)!.ChallengeId;
        var first = UGCChallengeDataList.Instance!.GetChallenge(suggested)!.Scenario;
        Shows(first);
        Assert.Equal(ScenarioDataManager.Instance!.GetScenarioNameId(first), cardView.labelContainer!.scenarioLabels.Single().StringId);

        // a position of its own size, so the card is seen to take it
        var firstRotation = positions.Single(p => p.scenarioType == first).Transform.LocalRotation;
        // The rotation has to differ from the first scenario's, or the rotation check in Shows
        // could not tell a moved card from one left where it was. First throws if no position
        // qualifies.
        var other = positions.First(p => p.scenarioType != Scenario.eScenarioType.HOME && p.Transform.LocalRotation != firstRotation);
        other.Widget!.SetDimensions(300, 420);
        container.RefreshCard(other.scenarioType);
        Shows(other.scenarioType);

        // the same scenario again changes nothing on the card
        card.mainTexture = null;
        container.RefreshCard(other.scenarioType);
        // The null acts as a marker: a refresh that did its work again would have put the
        // scenario's texture back.
        Assert.Null(card.mainTexture);
    }

    /// <summary>
    /// Covers the tickets of the browse area and the one in the spotlight, each against the
    /// scenario of its own challenge.
    /// </summary>
    [Fact]
    public void Every_ticket_on_the_hub_is_tinted_with_its_challenges_scenario_colour()
    {
        using var app = OpenHub(eUgcChallengeType.DRAWING);
        var scenarios = ScenarioDataManager.Instance!;
        // The cast brings the browse tickets to the type of the spotlight's ticket, so that both
        // fit in one list.
        var tickets = Challenges(app).Select(c => (c.ChallengeId, (UgcCreateHubTicketView)c.ticket!))
            .Append((app.States.UGCState.ChallengeSuggestions.GetSuggestionOfType(eUgcChallengeType.DRAWING)!.ChallengeId, Spotlight(app).suggestionView!.ticketView!)).ToList();
        // One entry is the spotlight's, so more than two means that at least two browse tickets
        // are checked as well.
        Assert.True(tickets.Count > 2);
        foreach (var (id, ticket) in tickets)
        {
            var colour = scenarios.GetScenarioColour(UGCChallengeDataList.Instance!.GetChallenge(id)!.Scenario);
            // If a scenario's colour were white, a tinted sprite could not be told from a plain
            // white one.
            Assert.NotEqual(Color.White, colour);
            Assert.Equal(colour, ticket.scenarioColourSprite!.color);
        }
    }

    [Fact]
    public void A_shelved_question_shows_in_the_spotlight_with_its_long_words_broken()
    {
        using var app = OpenHub(eUgcChallengeType.WRITING);
        // Sixty letters without a space, enough for BreakDownLongWords to step in. The last check
        // of the test rests on that.
        string word = new('w', 60);
        app.Issue(new UgcStartWritingCreationRequest(eUgcCreationGenesis.CHALLENGE, "U3"));
        app.Issue(new UgcSetTextOnActiveWritingCreationRequest("Who " + word + "?"));
        app.Issue(new UgcShelveActiveCreationRequest());
        app.Step(2);
        string shown = Spotlight(app).shelvedView!.writingCreationView!.questionLabel!.text;
        // Words are broken first and the result is converted after that. The expected text is
        // built with the same helpers, so this pins their use and order but not the place of the
        // break.
        Assert.Equal(RTLHelper.ConvertText(GuiInputFieldHelper.BreakDownLongWords("Who " + word + "?")), shown);
        Assert.NotEqual("Who " + word + "?", shown);
    }

    /// <summary>
    /// The expected width is worked out from the outside in: screen, column, scenario list,
    /// challenge list. With a column of 1000, scenario sides of 20 and 20 and challenge sides of 10
    /// and 10, it is 1000 - 40 - 20 = 940.
    /// </summary>
    [Fact]
    public void Every_challenge_ticket_is_as_wide_as_the_column_less_the_sides_of_the_lists_it_stands_in()
    {
        using var app = OpenHub(eUgcChallengeType.DRAWING);
        var hub = app.Hub();
        var panel = hub.GetComponentOnParent<UIPanel>(false)!;
        // The column is computed by the hub's own ContentWidth, from the measured screen width and
        // the list's maximum visual width, so the test follows whatever screen the harness
        // simulates.
        float column = UgcCreateHubMainListView.ContentWidth(GuiLayoutHelper.MeasureScreenWidth(panel, hub.Transform), hub.mainListView!.maxVisualWidth);
        var scenarios = hub.mainListView.browseView!.scenarioList!;
        // With sides of zero a layout that ignored them would pass as well.
        Assert.True(scenarios.leftSideSpace + scenarios.rightSideSpace > 0);
        float inScenario = column - scenarios.leftSideSpace - scenarios.rightSideSpace;
        // Just as many views are taken as there are scenarios, so a view beyond them would not be
        // measured.
        var lists = scenarios.Views.Take(scenarios.Scenarios.Count).Select(v => v.ChallengeList!).ToList();
        Assert.NotEmpty(lists);
        foreach (var list in lists)
        {
            // The cast drops the fraction, as widget widths are whole numbers: 612.7 becomes 612.
            // Rounding here instead could be one off.
            int expected = (int)(inScenario - list.leftSideSpace - list.rightSideSpace);
            Assert.All(list.Views, c => Assert.Equal(expected, c.ticket!.Widget!.width));
        }
    }

    /// <summary>
    /// Views and scenarios are paired by index, so this also checks that they stand in the same
    /// order. The check for an empty list keeps the loop from passing without a single comparison.
    /// </summary>
    [Fact]
    public void Each_scenario_of_the_browse_area_is_titled_with_its_scenarios_name()
    {
        using var app = OpenHub(eUgcChallengeType.DRAWING);
        var scenarios = app.Hub().mainListView!.browseView!.scenarioList!;
        Assert.NotEmpty(scenarios.Scenarios);
        for (int i = 0; i < scenarios.Scenarios.Count; i++)
            Assert.Equal(ScenarioDataManager.Instance!.GetScenarioNameId(scenarios.Scenarios[i]), scenarios.Views[i].titleLabel.Value!.StringId);
    }

    [Fact]
    public void In_Arabic_the_shelved_question_is_shaped_and_set_right_to_left()
    {
        // The answer is prepared for the next run, so this has to come before OpenHub boots the
        // app. The check of IsRightToLeft below confirms that the language was taken up.
        SimulatedAndroid.PrepareNextRun(phone => phone.Answer(DeviceInfoPluginAndroid.JAVA_INTERFACE_CLASS, DeviceInfoPluginAndroid.GET_LANGUAGE_CODE_METHOD_NAME, "ar"));
        using var app = OpenHub(eUgcChallengeType.WRITING);
        Assert.True(RTLHelper.IsRightToLeft);
        const string question = "\u0645\u0646 \u064A\u0634\u062E\u0631\u061F";
        app.Issue(new UgcStartWritingCreationRequest(eUgcCreationGenesis.CHALLENGE, "U3"));
        app.Issue(new UgcSetTextOnActiveWritingCreationRequest(question));
        app.Issue(new UgcShelveActiveCreationRequest());
        app.Step(2);
        var label = Spotlight(app).shelvedView!.writingCreationView!.questionLabel!;
        // No long word occurs in this question, so the expected text needs only the conversion and
        // no breaking.
        Assert.Equal(RTLHelper.ConvertText(question), label.text);
        // Shows that the conversion really alters this text. Otherwise the check above would also
        // pass for a label holding the raw question.
        Assert.NotEqual(question, label.text);
        Assert.Equal(UILabel.WrapDirection.RightToLeft, label.wrapDirection);
    }

    /// <summary>
    /// Tells a kept texture from a fetched one by swapping the preview's texture by hand, first for
    /// a foreign one and then for null, while the shelf stays the same.
    /// </summary>
    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Fact]
    public void The_shelved_drawings_photo_is_fetched_again_only_when_it_changes_or_shows_nothing()
    {
        using var app = OpenHub(eUgcChallengeType.DRAWING);
        WorkshopRequestTests.ShelveDrawing(app, "T3");
        app.Step(2);
        var preview = Spotlight(app).shelvedView!.drawingCreationView!;
        var photo = preview.bgTexture!.mainTexture;
        Assert.NotNull(photo);

        var marker = new Texture2D(2, 2, TextureFormat.ARGB32);
        preview.bgTexture.mainTexture = marker;
        app.Step(2);
        // The foreign texture survives two frames, so the preview does not assign its photo on
        // every frame while the shelved drawing is unchanged.
        Assert.Same(marker, preview.bgTexture.mainTexture);

        preview.bgTexture.mainTexture = null;
        app.Step(2);
        // An empty texture does trigger a fetch, and it brings back the same object as before, not
        // a second copy of the photo.
        Assert.Same(photo, preview.bgTexture.mainTexture);
    }

    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Fact]
    public void On_the_question_hub_the_shelved_drawings_preview_stays_hidden_and_untouched()
    {
        using var app = OpenHub(eUgcChallengeType.WRITING);
        // A drawing is shelved next to the question, so the preview stays hidden because of the
        // hub's type and not for want of a drawing.
        WorkshopRequestTests.ShelveDrawing(app, "T3");
        Shelve(app, eUgcChallengeType.WRITING, "U3");
        app.Step(2);
        var shelved = Spotlight(app).shelvedView!;
        Assert.True(shelved.writingCreationView!.SceneObject.ActiveSelf);
        var preview = shelved.drawingCreationView!;
        Assert.False(preview.SceneObject.ActiveSelf);
        Assert.Equal("", preview.ChallengeId);
        // Being hidden is not enough: the texture is still null, so no photo was put into the
        // preview behind the scenes.
        Assert.Null(preview.bgTexture!.mainTexture);
    }

    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Fact]
    public void The_shelved_drawings_preview_shows_its_photo_and_its_strokes()
    {
        using var app = OpenHub(eUgcChallengeType.DRAWING);
        WorkshopRequestTests.ShelveDrawing(app, "T3");
        app.Step(2);
        var shelf = app.States.UGCState.ShelvedCreations.ShelvedDrawingCreation!;
        var preview = Spotlight(app).shelvedView!.drawingCreationView!;
        // The photo must be the image store's own texture object for the shelf's background id.
        // For the strokes the next check asks only that some texture is set.
        Assert.Same(DebugTextureProvider.Instance!.GetTexture(shelf.BackgroundImageState.TextureId)!.Texture, preview.bgTexture!.mainTexture);
        Assert.NotNull(preview.fgTexture!.mainTexture);
    }

    /// <summary>
    /// Tile counts are rounded up to whole rows, here of four: 1 creation gives 4 tiles, 4 still
    /// give 4, and 5 give 8, of which the last three are blank. No creations give no row at all,
    /// and the ticket then shows its chevron in place of the plus.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 4, true)]
    [InlineData(4, 4, true)]
    [InlineData(5, 8, true)]
    public void A_challenges_grid_holds_whole_rows_with_blank_tiles_that_cannot_be_tapped_and_its_ticket_marks_whether_it_has_creations(int zCreations, int zTiles, bool zPlus)
    {
        using var app = OpenHub(eUgcChallengeType.WRITING, a =>
        {
            for (int i = 0; i < zCreations; i++)
                a.AddQuestion("U2", "Who sings " + i + "?");
        });
        var challenge = Challenge(app, "U2");
        var tiles = challenge.CreationList!.Views;
        Assert.Equal(zTiles, tiles.Count);
        // The comparison is by position, so creations must come first and blanks last. For five
        // creations the sequence is five times true, then three times false.
        Assert.Equal(Enumerable.Range(0, zTiles).Select(i => i < zCreations), tiles.Select(t => t.button!.IsInteractivityEnabled));
        Assert.Equal(Enumerable.Range(0, zTiles).Select(i => i < zCreations ? eUgcChallengeType.WRITING : eUgcChallengeType.NONE), tiles.Select(t => t.DisplayedType));
        Assert.Equal((zPlus, !zPlus), (challenge.ticket!.plusWidget!.ActiveSelf, challenge.ticket.chevronWidget!.ActiveSelf));
        Assert.Equal("U2", challenge.ticket.ticketStartNewChallengeButton!.challengeId);
        Assert.Equal(("U2_ChallengeName", "U2_ChallengeDescription"), (challenge.ticket.heading!.StringId, challenge.ticket.description!.StringId));
    }

    [Fact]
    public void A_creation_added_while_the_last_row_has_a_blank_fills_that_tile_without_rebuilding_the_grid()
    {
        using var app = OpenHub(eUgcChallengeType.WRITING, a => a.AddQuestion("U2", "Who sings?"));
        // ToList takes a copy. Had the test kept the live list, a rebuild in place would change
        // both sides and the comparison below would prove nothing.
        var tiles = Challenge(app, "U2").CreationList!.Views.ToList();
        var added = app.AddQuestion("U2", "Who dances?");
        app.Step(2);
        var after = Challenge(app, "U2").CreationList!.Views;
        // The same tiles in the same order: the new question must move into a blank tile that was
        // already there.
        Assert.Equal(tiles, after);
        Assert.Equal(2, after.Count(t => t.button!.IsInteractivityEnabled));
        Assert.Contains(after, t => t.DisplayedUgcId == added.UGCId);
    }

    [Fact]
    public void Changing_the_hub_from_drawing_to_writing_rebuilds_every_scenario_view()
    {
        using var app = OpenHub(eUgcChallengeType.DRAWING);
        var list = app.Hub().mainListView!.browseView!.scenarioList!;
        var before = list.Views.ToList();
        // The hub is left for another screen and entered again with the writing configuration. The
        // list object is kept from the first visit, so it must be reused while its views are
        // replaced.
        app.GoTo(eGuiScreenType.INITIAL);
        app.GoTo(eGuiScreenType.UGC_CREATE_HUB, UgcCreateHubScreenInitialConfiguration.WritingCreateHub);
        app.Step(3);
        Assert.Equal(UGCChallengeDataList.Instance!.GetScenariosWithChallengesOfType(eUgcChallengeType.WRITING)!, list.Scenarios);
        // Both types must yield the same number of scenarios here, so the count alone cannot
        // reveal a rebuild. The reference check that follows does.
        Assert.Equal(before.Count, list.Views.Count);
        Assert.DoesNotContain(list.Views, v => before.Any(b => ReferenceEquals(b, v)));
        // In this test data the ids of writing challenges start with U and those of drawing
        // challenges with T.
        Assert.All(Challenges(app), c => Assert.StartsWith("U", c.ChallengeId));
    }
    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Fact]
    public void A_creation_that_adds_a_row_to_a_grid_while_the_hub_is_open_pushes_what_follows_it_down()
    {
        using var app = OpenHub(eUgcChallengeType.WRITING);
        var scenarios = app.Hub().mainListView!.browseView!.scenarioList!.Views;
        var first = scenarios[0].ChallengeList!.Views[0];
        // The row length depends on the challenge type and the camera's aspect, so it is asked of
        // the view and not written as a number.
        int columns = first.DetermineNumInGroup(eUgcChallengeType.WRITING, DeviceInformation.CameraAspect);
        // Fills a whole row, so that no blank is left to take the next question. With four
        // columns, four questions make 4 tiles and the fifth makes 8.
        for (int i = 0; i < columns; i++)
            app.AddQuestion(first.ChallengeId!, "Who sings " + i + "?");
        app.Step(2);
        // Measured after the row is full and laid out, so that only the extra row can account for
        // the move. Y grows upwards, so further down means a smaller value.
        float nextScenarioY = scenarios[1].Transform.Position.Y;
        int tiles = first.CreationList!.Views.Count;

        app.AddQuestion(first.ChallengeId!, "Who dances?");
        app.Step(2);
        Assert.Equal(tiles + columns, first.CreationList.Views.Count);
        Assert.True(scenarios[1].Transform.Position.Y < nextScenarioY, "the next scenario moves down");
    }
    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Fact]
    public void Tapping_a_challenge_ticket_in_the_browse_area_asks_to_start_that_challenge()
    {
        using var app = OpenHub(eUgcChallengeType.WRITING);
        var challenge = Challenge(app, "U2");
        // Drops what opening the hub dispatched, so that Assert.Single counts just what the tap
        // causes.
        app.ClearDispatched();
        app.Tap(challenge.ticket!.ticketStartNewChallengeButton!);
        app.Step(2);
        var start = Assert.Single(app.Dispatched.OfType<UgcCreateHubScreenStartNewChallengeEventArgs>());
        Assert.Equal("U2", start.ChallengeId);
    }
    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Fact]
    public void In_Arabic_a_question_tile_shows_its_text_broken_shaped_and_set_right_to_left_and_only_its_question_part()
    {
        SimulatedAndroid.PrepareNextRun(phone => phone.Answer(DeviceInfoPluginAndroid.JAVA_INTERFACE_CLASS, DeviceInfoPluginAndroid.GET_LANGUAGE_CODE_METHOD_NAME, "ar"));
        // Twelve copies of a four-letter word without a space make one word of 48 letters, long
        // enough to be broken.
        string question = "\u0645\u0646 " + string.Concat(Enumerable.Repeat("\u064A\u0634\u062E\u0631", 12)) + "\u061F";
        using var app = OpenHub(eUgcChallengeType.WRITING, a => a.AddQuestion("U2", question));
        var tile = Challenge(app, "U2").CreationList!.Views[0];
        var label = tile.writingView!.questionLabel!;
        string broken = GuiInputFieldHelper.BreakDownLongWords(question);
        // This check and the one two lines on prove that breaking and conversion each change the
        // text, so a label that skipped either step would fail.
        Assert.NotEqual(question, broken);
        Assert.Equal(RTLHelper.ConvertText(broken), label.text);
        Assert.NotEqual(broken, label.text);
        Assert.Equal(UILabel.WrapDirection.RightToLeft, label.wrapDirection);
        // The order is writing, drawing, no creation: a tile that holds a question shows that part
        // alone.
        Assert.Equal((true, false, false), (tile.writingView.SceneObject.ActiveSelf, tile.drawingView!.SceneObject.ActiveSelf, tile.noCreationView!.SceneObject.ActiveSelf));
    }
}
