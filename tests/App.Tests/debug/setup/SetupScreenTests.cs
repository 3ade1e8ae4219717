/*
 * Operates the setup screen by taps, typing and swipes and checks the outcome on the controls, in
 * the setup model and in the events sent on. The constructor runs before each test case: it passes
 * the intro, asks for the screen, waits until it is in and keeps the area view, from which the
 * tests read SetupConfig and the question rows. Controls are mostly found by object name, such as
 * Players4 or Round_ followed by a round type, so renaming an object in the scene breaks these
 * tests. Saving and loading go through the setup file in the harness's data folder.
 */
using Brindlecut.Debug;
using Brindlecut.Tests.Shell;
using static Brindlecut.Link.RoundTypeEnumUtil;

namespace Brindlecut.Tests.Debug.Setup;

/// <summary>The setup screen through taps: its first look, player numbers, question rows, joker fields and Start.</summary>
public sealed class SetupScreenTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();
    private readonly DebugServerSetupAreaView m_area;

    public SetupScreenTests()
    {
        m_app.SwipeThroughIntro();
        m_app.Issue(new GuiChangeScreenRequest(eGuiScreenType.DEBUG_SERVER_SETUP, eGuiScreenTransitionType.NONE, eGuiScreenTransitionType.NONE, null, GuiChangeScreenRequest.eChangePriority.IMMEDIATE));
        // Waiting for phase IN matters because the screen type alone could already match while the
        // transition is still running.
        m_app.StepUntil(() => m_app.CurrentScreen is TransitioningGuiScreenState { ScreenType: eGuiScreenType.DEBUG_SERVER_SETUP, TransitionPhase: eTransitionPhase.IN }, "the setup screen in");
        m_app.Step(30);
        // The search covers active objects, so it has to come after the screen is in; each test
        // depends on the view found here.
        m_area = m_app.Engine.WorldInstance.FindFirstActive<DebugServerSetupAreaView>()!;
    }

    public void Dispose() => m_app.Dispose();

    private T Button<T>(string zName) where T : SceneComponent => m_app.Find<T>(zName);

    private string Label(string zObject) => m_app.Engine.WorldInstance.FindObject(zObject)!.GetComponentInChildren<Brindlecut.Engine.Ui.UILabel>(true)!.text;

    [Fact]
    public void A_fresh_screen_shows_one_used_portrait_question_four_players_jokers_on_and_content_enabled()
    {
        var rows = m_area.questionsAreaView!.Rows;
        var row = Assert.Single(rows);
        Assert.Equal("1", row.questionNumberLabel!.text);
        Assert.Equal("WENDROP", row.roundButton!.roundLabel!.text);
        Assert.Equal("INTO THE WILD", row.scenarioButton!.scenarioLabel!.text);
        Assert.True(row.toggleButton!.toggled);
        Assert.True(Button<DebugServerSetupPlayerNumButton>("Players4").toggled);
        // The colour is checked besides the flag, since a button could be toggled without being
        // drawn as lit.
        Assert.Equal(DebugServerSetupToggleButton.LIT, m_app.Find<Brindlecut.Engine.Ui.UISprite>("Players4").color);
        Assert.False(Button<DebugServerSetupPlayerNumButton>("Players3").toggled);
        Assert.True(Button<DebugServerSetupOptionsToggleButton>("Option_JOKERS").toggled);
        Assert.False(Button<DebugServerSetupOptionsToggleButton>("Option_LOOP").toggled);
        Assert.Equal("CONTENT ENABLED", Label("UgcEnabledButton"));
        Assert.Equal("3", m_app.Find<GuiInputFieldView>("Field_NUM_STARTING_JOKERS").value);
        Assert.Equal("1", m_app.Find<GuiInputFieldView>("Field_NUM_JOKERS_PER").value);
        // every other option starts off
        foreach (var option in new[] { "SKIP_PROFILE", "SKIP_START_BUTTON", "FRESH_SESSION", "ONLINE_MODE" })
            Assert.False(Button<DebugServerSetupOptionsToggleButton>("Option_" + option).toggled, option);
    }

    [Fact]
    public void A_long_list_of_questions_scrolls_in_its_band_showing_the_newest_row_and_a_drag_brings_the_first_back()
    {
        var list = m_area.questionsAreaView!;
        var panel = list.questionScrollView!.panel!;
        var thumb = list.questionScrollBar!.foregroundWidget!;
        // One row fits the band, so the scroll bar's thumb starts hidden; it has to appear once
        // the rows overflow.
        Assert.False(thumb.SceneObject.ActiveSelf);

        // Eight taps on top of the row already there make nine, with indexes 0 to 8.
        for (int i = 0; i < 8; i++)
            m_app.TapButton("AddQuestionButton");
        m_app.Step();
        var rows = list.Rows;
        Assert.Equal(9, rows.Count);
        bool Shown(int zRow) => panel.IsVisible(rows[zRow].questionNumberLabel!);
        Assert.True(Shown(8), "the newest row is not in view");
        Assert.False(Shown(0), "the first row should have scrolled out of view");
        Assert.True(thumb.SceneObject.ActiveSelf);
        // The bar's value is 1 with the newest row in view and 0 once the first row is back; the
        // last argument is the number of decimals compared.
        Assert.Equal(1f, list.questionScrollBar.value, 3);

        // drag the list down by more than its overflow, from a point on a row's button
        var from = m_app.ScreenOf(rows[4].roundButton!);
        // Screen y grows upwards, so taking 45 percent of the height away from it moves the finger
        // down.
        m_app.Swipe(from, from - new Vector2(0f, GameEngine.Device.ScreenHeight * 0.45f), 12);
        m_app.Step(120);
        Assert.True(Shown(0), "the first row did not come back");
        Assert.False(Shown(8));
        Assert.Equal(0f, list.questionScrollBar.value, 3);
        // The drag began on a row's button, and the list must come out of it with the same nine
        // rows.
        Assert.Equal(9, list.Rows.Count);

        // the rows still take taps once scrolled
        m_app.Tap(list.Rows[0].removeButton!);
        m_app.Step();
        Assert.Equal(8, list.Rows.Count);
    }

    [Fact]
    public void Tapping_the_lit_player_number_leaves_none_chosen_and_start_then_does_nothing()
    {
        var starts = new List<DebugConsoleConnectivityConfig>();
        m_area.StartButtonClicked.RegisterListener(starts.Add);

        // Four is the number lit on a fresh screen, so this tap switches it off and the model's
        // count falls to 0 instead of to another number.
        m_app.TapButton("Players4");
        m_app.TapButton("StartButton");

        Assert.Equal(0, m_area.SetupConfig.NumPlayers);
        // The range covers the buttons Players1 to Players6: switching one off must not light a
        // neighbour.
        Assert.DoesNotContain(Enumerable.Range(1, 6), n => Button<DebugServerSetupPlayerNumButton>("Players" + n).toggled);
        Assert.Empty(starts);
        Assert.Equal("Choose how many players take part.", Label("Message"));
    }

    [Fact]
    public void Start_with_four_players_joins_the_simulated_console_with_three_invented_players()
    {
        m_app.TapButton("UgcEnabledButton");
        m_app.TapButton("Ugc_" + eUgcEnabledState.DISABLED_ONLINE);
        // Choosing the content state happens before this line, so what is compared below was sent
        // by the Start tap.
        m_app.ClearDispatched();
        m_app.TapButton("StartButton");

        Assert.Equal(DebugConsoleConnectivityState.GameServer.DEBUG_SERVER, m_app.States.ConsoleConnectivityState.activeServer);
        var events = m_app.Dispatched.Where(d => d is DebugServerUserInputEventArgs).Select(d => d.GetType().Name);
        // The order is part of the check: the configuration has to arrive before the request to
        // connect, because the simulated console is set up from it.
        Assert.Equal(new[] { nameof(DebugConsoleConnectivityConfigEventArgs), nameof(DebugServerSetupConnectEventArgs) }, events);
        var worker = m_app.Engine.WorldInstance.FindFirstActive<DebugConsoleConnectivityWorker>()!;
        Assert.Equal(new[] { "AI_0", "AI_1", "AI_2" }, worker.ActiveConfiguration!.RemotePlayers);
        // the content state chosen on the screen is the one the simulated console announces
        Assert.Equal(eUgcEnabledState.DISABLED_ONLINE, worker.ActiveConfiguration.UgcEnabledState);
        // Start alone brings the server to the point of handling the phone's connection; the test
        // makes no connection call itself.
        Assert.Equal(DebugPartyGameServer.eState.PRETENDING_TO_PROCESS_PLAYER_CONNECTION, worker.Server!.CurrentState);
    }

    [Fact]
    public void Choosing_a_round_and_a_scenario_for_a_row_shows_them_and_a_removed_question_id_is_not_used_again()
    {
        m_app.TapButton("AddQuestionButton");
        var rows = m_area.questionsAreaView!.Rows;
        Assert.Equal(2, rows.Count);
        // Tapping a row's button picks the row that the following Round_ or Scenario_ tap applies
        // to.
        m_app.Tap(rows[1].roundButton!);
        m_app.TapButton("Round_" + eRoundType.TEXT_ENTRY);
        m_app.Tap(m_area.questionsAreaView.Rows[1].scenarioButton!);
        m_app.TapButton("Scenario_" + Scenario.eScenarioType.FEAR);

        var second = m_area.SetupConfig.Questions[1];
        Assert.Equal((eRoundType.TEXT_ENTRY, Scenario.eScenarioType.FEAR), (second.RoundType, second.Scenario));
        Assert.Equal("TEXT", m_area.questionsAreaView.Rows[1].roundButton!.roundLabel!.text);
        // After the choice the selection is back at -1, meaning no row, so a later choice cannot
        // land on this one by accident.
        Assert.Equal(-1, m_area.CurrentQuestionSelected);

        // The id is noted before the row goes. An id taken from the number of rows would be handed
        // out again here, as the list shrinks to one row and grows back to two.
        int removed = second.QuestionId;
        m_app.Tap(m_area.questionsAreaView.Rows[1].removeButton!);
        m_app.TapButton("AddQuestionButton");
        Assert.Equal(2, m_area.SetupConfig.Questions.Count);
        Assert.NotEqual(removed, m_area.SetupConfig.Questions[1].QuestionId);
        Assert.Equal(2, m_area.SetupConfig.Questions.Select(q => q.QuestionId).Distinct().Count());
    }

    [Fact]
    public void A_question_switched_off_is_left_out_of_the_game_but_kept_in_the_saved_file()
    {
        m_app.TapButton("AddQuestionButton");
        m_app.Tap(m_area.questionsAreaView!.Rows[0].toggleButton!);
        m_app.TapButton("SaveButton");
        var starts = new List<DebugConsoleConnectivityConfig>();
        m_area.StartButtonClicked.RegisterListener(starts.Add);

        m_app.TapButton("StartButton");

        // The outer Single shows that Start fired once, the inner one that just one of the two
        // questions went into the game.
        Assert.Single(Assert.Single(starts).Questions);
        var saved = DebugServerSetupJsonSaveAndLoad.LoadSetup()!;
        Assert.Equal(new[] { false, true }, saved.Questions.Select(q => q.UseQuestion));
    }

    /// <summary>
    /// The field starts at 3, so a refused text shows as an unchanged 3. Zero is taken but -1 is
    /// not, and 99999999999 is refused because it does not fit into an int.
    /// </summary>
    [Theory]
    [InlineData("5", 5, true)]
    [InlineData("0", 0, true)]
    [InlineData("two", 3, false)]
    [InlineData("2.5", 3, false)]
    [InlineData("-1", 3, false)]
    [InlineData("99999999999", 3, false)]
    public void A_joker_field_takes_only_a_whole_number_and_says_so_otherwise(string zTyped, int zJokers, bool zTaken)
    {
        var field = m_app.Find<GuiInputFieldView>("Field_NUM_STARTING_JOKERS");
        m_app.Tap(field);
        // The backspaces clear the old value first, as typed text would otherwise be added to it;
        // the field holds one character, so three are more than enough. The line break that
        // follows submits the entry.
        m_app.Type("\b\b\b" + zTyped);
        m_app.Type("\n");
        m_app.Step(2);

        Assert.Equal(zJokers, m_area.SetupConfig.NumStartingJokers);
        Assert.Equal(zTaken ? "" : $"\"{zTyped}\" is not a whole number of jokers.", Label("Message"));
        // The field shows the model's value again, so a refused "two" does not stay visible as if
        // it had been taken.
        Assert.Equal(zJokers.ToString(System.Globalization.CultureInfo.InvariantCulture), field.value);
    }

    [Fact]
    public void Loading_the_saved_setup_shows_it_on_every_control()
    {
        var model = new DebugConsoleConnectivitySetupViewConfig { NumPlayers = 2, Loop = true, UgcEnabledState = eUgcEnabledState.DISABLED_ONLINE };
        model.Questions.Add(new(5) { RoundType = eRoundType.WOULD_YOU_RATHER });
        model.Questions.Add(new(9) { UseQuestion = false });
        // Saved directly and not through the screen, whose controls still show four players, no
        // loop and a single question. Each value checked after the tap must therefore come from
        // the file.
        DebugServerSetupJsonSaveAndLoad.SaveSetup(model);

        m_app.TapButton("LoadButton");

        Assert.True(Button<DebugServerSetupPlayerNumButton>("Players2").toggled);
        Assert.True(Button<DebugServerSetupOptionsToggleButton>("Option_LOOP").toggled);
        Assert.Equal("CONTENT DISABLED ONLINE", Label("UgcEnabledButton"));
        Assert.Equal(new[] { "WOULD YOU RATHER", "WENDROP" }, m_area.questionsAreaView!.Rows.Select(r => r.roundButton!.roundLabel!.text));
        Assert.Equal(new[] { true, false }, m_area.questionsAreaView.Rows.Select(r => r.toggleButton!.toggled));
        m_app.TapButton("AddQuestionButton");
        // New ids continue from the loaded ones, 9 + 1 = 10, and not from the number of rows,
        // which would give 3.
        Assert.Equal(10, m_area.SetupConfig.Questions[2].QuestionId);
    }
}
