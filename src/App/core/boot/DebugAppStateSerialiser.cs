namespace Brindlecut.Core;

/// <summary>
/// The start and persistence driver, in every build: the boot sequence when the main scene
/// starts, the telemetry and permissions files at every pause and at quit. Each file is
/// written on its own: a failed write is logged and the steps after it still run.
/// </summary>
public class DebugAppStateSerialiser : SingletonSceneBehaviour<DebugAppStateSerialiser>
{
    public const string APP_STATE_FILE = "/Brindlecut.json";
    public const string TELEMETRY_STATE_FILE = "/BrindlecutTelemetry.json";
    public const string PERMISSIONS_STATE_FILE = "/BrindlecutPermissions.json";

    private AppState? loadedState;

    public static string PathOf(string zFile) => GameEngine.PersistentDataPath + zFile;

    protected override void Start()
    {
        StaticCheatObject.RegisterForCheat("Debug/AppState/Load state", LoadStateAction);
        StaticCheatObject.RegisterForCheat("Debug/AppState/Save state", SaveAppState);
        StaticCheatObject.RegisterForCheat("Debug/AppState/CompareViaLoad", () => CompareViaLoad());
        StaticCheatObject.RegisterForCheat("Debug/AppState/Clean state", CleanState);
        StaticCheatObject.RegisterForCheat("Debug/AppState/Clean telemetry", CleanTelemetry);
        StaticCheatObject.RegisterForCheat("Debug/AppState/Clean permissions", CleanPermissions);

        var states = Required(StateManager.Instance);
        // the completing step runs on what was read as part of the read: a file it fails on is set aside too
        var permissions = DebugAppStateSerialisationHelper.LoadState<PermissionsState>(PathOf(PERMISSIONS_STATE_FILE), static p => p.PostLoad()) ?? Completed(new PermissionsState());
        states.SetPermissionsState(permissions);

        Issue(new LoadUGCAppRequest());

        CleanState();

        states.SetAppTelemetryState(DebugAppStateSerialisationHelper.LoadState<AppTelemetryState>(PathOf(TELEMETRY_STATE_FILE)) ?? new AppTelemetryState());

        foreach (var request in CommandLineArgumentsHelper.ParseCommandLineArguments())
            Issue(request);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
            return;
        SaveTelemetryAndPermissions();
        Issue(new SerialiseStateAppRequest());
    }

    protected override void OnApplicationQuit()
    {
        var states = Required(StateManager.Instance);
        if (states.AppState.PartyGameState.IsInPartyGame())
            ((IWritableAppState)states.AppState).GuiState = new GuiState();
        Issue(new SerialiseStateAppRequest());
        SaveTelemetryAndPermissions();
        Issue(new QuitAppRequest());
    }

    private void SaveTelemetryAndPermissions()
    {
        var states = Required(StateManager.Instance);
        TrySave(states.AppTelemetryState, TELEMETRY_STATE_FILE);
        TrySave(states.PermissionsState, PERMISSIONS_STATE_FILE);
    }

    // The clean step: a fresh app state installed, written, and the app start raised.
    internal void CleanState()
    {
        Required(StateManager.Instance).SetAppState(new AppState());
        SaveAppState();
        Required(GameEngine.World.FindFirstActive<AppWorker>()).HandleAppStart();
    }

    internal void SaveAppState()
    {
        var appState = Required(StateManager.Instance).AppState;
        appState.SerialisationData.BeforeSerialisation();
        TrySave(appState, APP_STATE_FILE);
    }

    internal void LoadStateAction()
    {
        var state = DebugAppStateSerialisationHelper.LoadState<AppState>(PathOf(APP_STATE_FILE));
        if (state != null)
            Required(StateManager.Instance).SetAppState(state);
    }

    /// <summary>Whether the app state written to the file reads back equal to the live one.</summary>
    internal bool CompareViaLoad()
    {
        loadedState = DebugAppStateSerialisationHelper.LoadState<AppState>(PathOf(APP_STATE_FILE));
        var live = StateManager.Instance?.AppState;
        return live != null && loadedState != null && DebugJSONHelper.CompareStates(live, loadedState, null);
    }

    internal void CleanTelemetry()
    {
        var fresh = new AppTelemetryState();
        Required(StateManager.Instance).SetAppTelemetryState(fresh);
        TrySave(fresh, TELEMETRY_STATE_FILE);
    }

    private static PermissionsState Completed(PermissionsState zState)
    {
        zState.PostLoad();
        return zState;
    }

    internal void CleanPermissions()
    {
        var fresh = Completed(new PermissionsState());
        Required(StateManager.Instance).SetPermissionsState(fresh);
        TrySave(fresh, PERMISSIONS_STATE_FILE);
    }

    private static void TrySave(SaveableState zState, string zFile)
    {
        try
        {
            DebugAppStateSerialisationHelper.SaveState(zState, PathOf(zFile));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            GameEngine.Log.LogError("Exception saving state to " + zFile + ": " + ex.Message);
        }
    }

    private static void Issue(Request zRequest) =>
        Required(GameEngine.World.FindFirstActive<EventProcessorSystem>()).ProcessRequest(zRequest);

    private static T Required<T>(T? component) where T : class =>
        component ?? throw new InvalidOperationException("The boot driver found no " + typeof(T).Name + " in the scene.");
}
