/*
 * Start subscribes to the log and opens a results record, Update hands each frame to the
 * subclass's OnUpdate, and OnLog passes errors to its OnErrorOccurred. The subclass adds step
 * results to the shared results field and calls EndTest when done. EndTest closes the record,
 * sends it, stores it and then drops it, so a further run needs ResetTestResults first.
 */
namespace Brindlecut.Debug;

/// <summary>
/// An automated test: while it is active it records the engine's errors into its results, and at
/// its end sends them to telemetry and stores them as "AutomatedTest-*.json" in the data folder.
/// </summary>
public abstract class AutomatedTest : SceneComponent
{
    // the run in progress
    protected AutomatedTestResults? results;

    private LogBroadcaster? m_broadcaster;

    public AutomatedTestResults? Results => results;

    public virtual eAutomatedTestType Type => eAutomatedTestType.INVALID;

    /// <summary>
    /// Only the start of a path: StoreResults appends the clock's ticks and ".json", which gives
    /// each run its own file name.
    /// </summary>
    public static string AutomatedTestJSONFilePath => GameEngine.PersistentDataPath + "/AutomatedTest-";

    protected static bool ScreenIsTransitioning =>
        StateManager.Instance?.AppState.GuiState.CurrentScreen is TransitioningGuiScreenState { TransitionPhase: eTransitionPhase.TRANSITIONING_IN };

    protected static eGuiScreenType CurrentScreen => StateManager.Instance?.AppState.GuiState.CurrentScreen?.ScreenType ?? eGuiScreenType.NONE;

    protected static bool IsInPartyGame => StateManager.Instance?.AppState.PartyGameState.IsInPartyGame() ?? false;

    protected override void Start()
    {
        // The broadcaster is kept so that OnDestroy unsubscribes from the same one, whatever
        // Instance returns by then.
        m_broadcaster = LogBroadcaster.Instance;
        m_broadcaster?.LogOccurredEvent.RegisterListener(OnLog);
        results = new AutomatedTestResults(GetTestName(), Type);
        OnStart();
    }

    protected override void OnDestroy() => m_broadcaster?.LogOccurredEvent.RemoveListener(OnLog);

    protected override void Update() => OnUpdate();

    protected abstract void OnStart();

    protected abstract void OnUpdate();

    protected abstract void OnErrorOccurred(string zError);

    public abstract string GetTestName();

    public abstract void RecordScreenShot(string zImageId);

    // only errors count: warnings, assertions and plain messages do not fail a test
    private void OnLog(LogOccurredEventArgs zLog)
    {
        // Errors logged while this test's object is inactive belong to no step of it and are
        // ignored.
        if (zLog.LogType == LogType.Error && SceneObject.ActiveInHierarchy)
            OnErrorOccurred(zLog.LogString);
    }

    public void ResetTestResults() => results = new AutomatedTestResults(GetTestName(), Type);

    public void EndTest()
    {
        // A null record means the run has already ended, so a repeated call sends and stores
        // nothing.
        if (results == null)
            return;
        // Must come before sending and storing, since both serialise the end time and success flag
        // set here.
        results.EndTest(true);
        SendResults();
        StoreResults();
        results = null;
    }

    public void SendResults()
    {
        // Without an active EventProcessorSystem the results are not sent, but EndTest still
        // stores them.
        if (results == null || GameEngine.World.FindFirstActive<EventProcessorSystem>() is not { } system)
            return;
        system.TelemetryWorker.SendAutomationTestResultEvent(ConvertResultsToJson(), ConvertResultsToReadableJson());
    }

    public void StoreResults()
    {
        if (results == null)
            return;
        string path = AutomatedTestJSONFilePath + GameEngine.Time.Now.Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture) + ".json";
        try
        {
            File.WriteAllText(path, ConvertResultsToJson());
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Dbg.LogError("The automated test results could not be stored at " + path + ": " + ex.Message);
        }
    }

    public string ConvertResultsToJson() => AutomatedTestResultsJson.Write(results, false);

    public string ConvertResultsToReadableJson() => AutomatedTestResultsJson.Write(results, true);
}
