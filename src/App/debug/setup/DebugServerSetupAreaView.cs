/*
 * Lets the screen's controls edit a list of questions and a few game settings, then converts them
 * when Start is pressed. Picking a scenario or round takes two calls: an Open method remembers the
 * question id and shows the choices, and the matching Chosen method applies the pick to that id
 * and forgets it. Controls are optional, so the model still changes when one is not assigned.
 * Awake replaces the model, so anything loaded or added has to come after it, and
 * BeforeFirstRefresh then fills the controls.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Debug;

/// <summary>
/// The setup screen's logic: it owns the setup model, keeps every control showing it, and on Start
/// turns it into a game of the simulated console.
/// </summary>
public class DebugServerSetupAreaView : SceneComponent
{
    public const string AUTOMATION_LOAD_ENTRY = "Automation/LoadDebugServerSetupFile";

    /// <summary>
    /// Carries the current number of players.
    /// </summary>
    private readonly WrappedEvent<int> turnOffPlayerToggles = new();
    private readonly WrappedEvent<DebugConsoleConnectivityConfig> startButtonClicked = new();
    /// <summary>
    /// Carries no value, so a listener has to read SetupConfig for the current settings. It is also
    /// raised when a joker entry is refused.
    /// </summary>
    private readonly WrappedEvent loadSetup = new();

    public DebugServerSetupQuestionsAreaView? questionsAreaView;
    public DebugServerSetupChoicesArea? roundChoicesArea;
    public DebugServerSetupChoicesArea? scenarioChoicesArea;
    public DebugServerSetupButton? startButton;
    public DebugServerSetupChoicesArea? enabledUgcChoicesArea;
    public DebugServerSetupUgcEnabledButton? ugcEnabledButton;
    public UILabel? messageLabel;
    public Color problemColour = Color.Red;
    public Color successColour = Color.Green;
    public string? automationDebugServerSetupFile;

    private DebugConsoleConnectivitySetupViewConfig setupConfig = new();
    /// <summary>
    /// Null until Start first succeeds. It is a result of that moment and does not follow later
    /// edits.
    /// </summary>
    private DebugConsoleConnectivityConfig? configuration;
    /// <summary>
    /// The question whose scenario or round is being picked, or -1 when none is.
    /// </summary>
    private int currentQuestionSelected = -1;
    /// <summary>
    /// The id the next added question gets. Removing a question does not lower it, so ids are not
    /// reused within one setup.
    /// </summary>
    private int nextQuestionId;

    public IListenableEvent<int> TurnOffPlayerToggles => turnOffPlayerToggles;

    public IListenableEvent<DebugConsoleConnectivityConfig> StartButtonClicked => startButtonClicked;

    public IListenableEvent LoadSetup => loadSetup;

    public DebugConsoleConnectivitySetupViewConfig SetupConfig => setupConfig;

    public DebugConsoleConnectivityConfig? Configuration => configuration;

    public int CurrentQuestionSelected => currentQuestionSelected;

    protected override void Awake()
    {
        startButton?.ButtonClickedEvent.RegisterListener(HandleStartButtonClicked);
        setupConfig = new DebugConsoleConnectivitySetupViewConfig();
        StaticCheatObject.RegisterForCheat(AUTOMATION_LOAD_ENTRY, LoadAutomationSetupFile);
    }

    public void BeforeFirstRefresh()
    {
        // Guarantees at least one question, which the Max call below needs because it throws on an
        // empty list.
        if (setupConfig.Questions.Count == 0)
            AddQuestion();
        // Moves the counter past the ids in use. Numbers may be skipped: from an empty setup the
        // first question takes 0 and the counter becomes 1, then this line makes it 2.
        nextQuestionId = Math.Max(nextQuestionId, setupConfig.Questions.Max(q => q.QuestionId)) + 1;
        questionsAreaView?.SetupQuestionView(setupConfig.Questions);
        SetNumPlayers(setupConfig.NumPlayers);
        roundChoicesArea?.Show(false);
        scenarioChoicesArea?.Show(false);
        enabledUgcChoicesArea?.Show(false);
        ugcEnabledButton?.SetUgcEnabled(setupConfig.UgcEnabledState);
        // Raised last, when the model and the other controls are already up to date.
        loadSetup.Trigger();
    }

    public void AddQuestion()
    {
        // The question takes the current counter value, which is raised only afterwards.
        setupConfig.Questions.Add(new DebugConsoleConnectivityQuestionSetupViewConfig(nextQuestionId));
        questionsAreaView?.SetupQuestionView(setupConfig.Questions);
        nextQuestionId++;
    }

    public void SetNumPlayers(int zNum)
    {
        setupConfig.NumPlayers = zNum;
        turnOffPlayerToggles.Trigger(zNum);
    }

    /// <summary>Takes a joker field's text; anything but a whole number is refused and the number stays.</summary>
    public bool SetJokerNum(DebugServerSetupJokersNumSetButton.eInputFieldType zType, string zText)
    {
        // Spaces around the number and a leading sign are accepted, so " 3 " and "+3" both give 3.
        // "2.5", "1,000", an empty text and a number too large for an int fail to parse, while
        // "-1" parses and is then refused as negative.
        if (!int.TryParse(zText.Trim(), System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out int number) || number < 0)
        {
            ShowMessage($"\"{zText}\" is not a whole number of jokers.");
            // The model still holds the old number, and this lets a listener put it back in its
            // field.
            loadSetup.Trigger();
            return false;
        }
        if (zType == DebugServerSetupJokersNumSetButton.eInputFieldType.NUM_STARTING_JOKERS)
            setupConfig.NumStartingJokers = number;
        else
            setupConfig.NumJokersPerScenario = number;
        // Clears a complaint left by an earlier entry.
        ShowMessage("");
        return true;
    }

    /// <summary>
    /// Stores both numbers as given, without parsing, a message or an event.
    /// </summary>
    public void SetJokerNums(int zNumJokersAtStart, int zNumJokersPerScenario)
    {
        setupConfig.NumStartingJokers = zNumJokersAtStart;
        setupConfig.NumJokersPerScenario = zNumJokersPerScenario;
    }

    public void OpenScenarios(int zQuestionId)
    {
        // Must be remembered here, because ScenarioChosen is told only the scenario and not the
        // question.
        currentQuestionSelected = zQuestionId;
        scenarioChoicesArea?.Show(true);
    }

    public void OpenRounds(int zQuestionId)
    {
        currentQuestionSelected = zQuestionId;
        roundChoicesArea?.Show(true);
    }

    public void OpenUgcEnabled() => enabledUgcChoicesArea?.Show(true);

    public void ScenarioChosen(Scenario.eScenarioType zScenarioType)
    {
        scenarioChoicesArea?.Show(false);
        questionsAreaView?.SetQuestionScenario(currentQuestionSelected, zScenarioType);
        // The list and the model are updated separately, both by id. If the question has been
        // removed meanwhile, nothing in the model matches and nothing changes there.
        foreach (var question in setupConfig.Questions.Where(q => q.QuestionId == currentQuestionSelected))
            question.Scenario = zScenarioType;
        currentQuestionSelected = -1;
    }

    public void RoundChosen(RoundTypeEnumUtil.eRoundType zRoundType)
    {
        roundChoicesArea?.Show(false);
        questionsAreaView?.SetQuestionRound(currentQuestionSelected, zRoundType);
        foreach (var question in setupConfig.Questions.Where(q => q.QuestionId == currentQuestionSelected))
            question.RoundType = zRoundType;
        // Cleared only after both updates above have used it.
        currentQuestionSelected = -1;
    }

    public void UgcEnabledStateChosen(eUgcEnabledState zEnabled)
    {
        ugcEnabledButton?.SetUgcEnabled(zEnabled);
        enabledUgcChoicesArea?.Show(false);
        setupConfig.UgcEnabledState = zEnabled;
    }

    public void SetQuestionToggle(int zQuestionNum)
    {
        // Flips the flag, so a second call with the same id restores it. An unknown id has no
        // effect.
        foreach (var question in setupConfig.Questions.Where(q => q.QuestionId == zQuestionNum))
            question.UseQuestion = !question.UseQuestion;
    }

    public void RemoveQuestion(int zQuestionId)
    {
        // Removing the last question is allowed; Start then refuses until one is added.
        setupConfig.Questions.RemoveAll(q => q.QuestionId == zQuestionId);
        questionsAreaView?.SetupQuestionView(setupConfig.Questions);
    }

    public void ResetSetupConfig(DebugConsoleConnectivitySetupViewConfig zSetupConfig)
    {
        // The given object becomes the model itself and is not copied, so later edits on the
        // screen change it.
        setupConfig = zSetupConfig;
        // Ids 0, 4 and 2 give 5 as the next id. DefaultIfEmpty keeps Max from throwing when there
        // are no questions, and the result is then 1.
        nextQuestionId = Math.Max(0, setupConfig.Questions.Select(q => q.QuestionId).DefaultIfEmpty(0).Max()) + 1;
        questionsAreaView?.SetupQuestionView(setupConfig.Questions);
        turnOffPlayerToggles.Trigger(setupConfig.NumPlayers);
        ugcEnabledButton?.SetUgcEnabled(setupConfig.UgcEnabledState);
        loadSetup.Trigger();
    }

    public void LoadSetupFile()
    {
        // A null result leaves the present setup untouched and only shows a message.
        if (DebugServerSetupJsonSaveAndLoad.LoadSetup() is { } model)
        {
            ResetSetupConfig(model);
            ShowMessage("Loaded the saved setup.", zWentWell: true);
        }
        else
            ShowMessage("There is no saved setup to load.");
    }

    public void SaveSetupFile()
    {
        DebugServerSetupJsonSaveAndLoad.SaveSetup(setupConfig);
        ShowMessage("Saved the setup.", zWentWell: true);
    }

    private void LoadAutomationSetupFile()
    {
        // Unlike LoadSetupFile, this shows no message, whether or not a setup was loaded.
        if (DebugServerSetupJsonSaveAndLoad.LoadSetupFile(automationDebugServerSetupFile) is { } model)
            ResetSetupConfig(model);
    }

    /// <summary>Starts only with a player number chosen and at least one question in use.</summary>
    public void HandleStartButtonClicked()
    {
        if (!setupConfig.Questions.Any(q => q.UseQuestion) || setupConfig.NumPlayers <= 0)
        {
            // The missing player number is reported first, even if no question is on either, so
            // the user may see the two messages one after the other.
            ShowMessage(setupConfig.NumPlayers <= 0 ? "Choose how many players take part." : "Switch on at least one question.");
            return;
        }
        // Stored before the event is raised, so a listener that reads Configuration already finds
        // the new one.
        configuration = DebugServerSetupConfigurationConverter.Convert(setupConfig);
        startButtonClicked.Trigger(configuration);
    }

    /// <summary>
    /// Text counts as a problem unless the caller says it went well, and an empty text clears the
    /// label. Without a label the message is dropped.
    /// </summary>
    private void ShowMessage(string zText, bool zWentWell = false)
    {
        if (messageLabel == null)
            return;
        messageLabel.text = zText;
        messageLabel.color = zWentWell ? successColour : problemColour;
    }
}
