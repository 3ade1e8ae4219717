namespace Brindlecut.Core;

/// <summary>The scene singleton that owns every state object of the app for the life of the app.</summary>
public class StateManager : SingletonSceneBehaviour<StateManager>
{
    private AppState? appState;
    private DebugConsoleConnectivityState? consoleConnectivityState;
    private UGCState? ugcState;
    private AppTelemetryState? appTelemetryState;
    private PermissionsState? permissionsState;

    public AppState AppState => appState ?? throw new InvalidOperationException("The state holder has not built its states yet.");

    public DebugConsoleConnectivityState ConsoleConnectivityState =>
        consoleConnectivityState ?? throw new InvalidOperationException("The state holder has not built its states yet.");

    public UGCState UGCState => ugcState ?? throw new InvalidOperationException("No content state has been loaded.");

    /// <summary>Set by the content controller when it loads the content store.</summary>
    public UGCState? WritableUGCState
    {
        get => ugcState;
        set => ugcState = value;
    }

    public AppTelemetryState AppTelemetryState => appTelemetryState ?? throw new InvalidOperationException("The state holder has not built its states yet.");

    public IWritableAppTelemetryState WritableAppTelemetryState => AppTelemetryState;

    public PermissionsState PermissionsState => permissionsState ?? throw new InvalidOperationException("The state holder has not built its states yet.");

    public IWritablePermissionsState WritablePermissionsState => PermissionsState;

    /// <summary>Installs a telemetry state; a missing one is ignored.</summary>
    public void SetAppTelemetryState(AppTelemetryState? zState)
    {
        if (zState != null)
            appTelemetryState = zState;
    }

    public void SetPermissionsState(PermissionsState zState) => permissionsState = zState;

    protected override void Awake()
    {
        appState ??= new AppState();
        consoleConnectivityState = new DebugConsoleConnectivityState();
        appTelemetryState ??= new AppTelemetryState();
        if (permissionsState == null)
        {
            permissionsState = new PermissionsState();
            permissionsState.PostLoad();
        }
    }
}
