namespace Brindlecut.Shell;

/// <summary>The play button with its spinner: both follow the console connectivity state each frame.</summary>
public class ConsoleButtonContainerView : SceneComponent
{
    public ConnectButtonSpinnerView? spinner;
    public SceneObject? tryingConnectionVisuals;
    public ConsoleConnectButtonView? consoleConnectButton;

    public void BeforeFirstRefresh() => spinner?.ResetSpinner();

    public void RefreshView(bool zIsTransitioning)
    {
        var connectivity = StateManager.Instance!.ConsoleConnectivityState;
        consoleConnectButton?.RefreshView(connectivity);
        bool busy = connectivity.ConnectionState is { Status: DebugConsoleConnectionState.eConnectionStatus.CONNECTED } || connectivity.IsSearchingOrTryingToConnect;
        tryingConnectionVisuals?.EnsureActive(busy);
        // the spinner holds still while the screen comes in or goes
        if (!zIsTransitioning)
            spinner?.RefreshView(busy);
    }
}
