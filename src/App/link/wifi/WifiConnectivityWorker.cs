/*
 * Polls the Wi-Fi state from the per-frame update and tells listeners through one event when to
 * show or hide the notice; it opens and closes nothing itself. The first status read becomes a
 * silent baseline, and later reads are compared with it. While the notice is open, polling pauses
 * and only the open-time counter runs.
 */
namespace Brindlecut.Link;

/// <summary>
/// Watches the cached Wi-Fi state every two seconds and, when availability or the network's name
/// changes, shows the Wi-Fi notice; it hides the notice again after three seconds.
/// </summary>
public class WifiConnectivityWorker : SceneComponent
{
    public sealed record WifiStatus(bool wifiAvailable, bool ssidAvailable, string? ssid);

    private readonly WrappedEvent<WifiConnectivityOverlayEventArgs> wifiConnectivityEvent = new();
    private WifiStatus previousWifiStatus = new(false, false, null);
    private float timer;
    private float overlayOpenTimer;
    private bool initialised;

    public float overlayDuration = 3f;
    public float testPeriod = 2f;

    public IListenableEvent<WifiConnectivityOverlayEventArgs> WifiConnectivityEvent => wifiConnectivityEvent;

    protected override void Update()
    {
        float dt = GameEngine.Time.DeltaTime;
        if (!initialised)
        {
            timer += dt;
            if (timer > testPeriod)
            {
                // The timer is not reset here, so the next frame without an open notice checks at
                // once. With 0.5 s frames the baseline is taken at 2.5 s and the first comparison
                // follows at 3.0 s.
                initialised = true;
                previousWifiStatus = CurrentStatus();
            }
            return;
        }
        var app = StateManager.Instance;
        if (app != null && app.HasAppState && app.AppState.GuiState.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.WIFI_CONNECTIVITY))
        {
            UpdateTimer();
            // The counter restarts only on a status change, so the hide event repeats each frame
            // until a listener closes the notice.
            if (OverlayOpenLongEnough())
                wifiConnectivityEvent.Trigger(new WifiConnectivityOverlayEventArgs(WifiConnectivityOverlayEventArgs.eEventType.HIDE_OVERLAY, eWifiConnectivityOverlayStatus.NONE, null));
            return;
        }
        timer += dt;
        if (timer <= testPeriod)
            return;
        CheckSSID();
        timer = 0f;
    }

    /// <summary>Compares the Wi-Fi status with the last one now and handles a change.</summary>
    public void CheckSSID()
    {
        var current = CurrentStatus();
        // Records compare by value, so a new network name alone counts as a change.
        if (current != previousWifiStatus)
            HandleChange(current);
    }

    public void UpdateTimer() => overlayOpenTimer += GameEngine.Time.DeltaTime;

    public bool OverlayOpenLongEnough() => overlayOpenTimer >= overlayDuration;

    public static WifiStatus CurrentStatus()
    {
        if (!WifiInformation.IsWifiAvailable)
            return new WifiStatus(false, false, null);
        bool readable = WifiInformation.TryGetSSID(out var ssid);
        return new WifiStatus(true, readable, ssid);
    }

    private void HandleChange(WifiStatus zCurrent)
    {
        // Stored before the screen check, so a change that may not be shown is used up and not
        // announced later.
        previousWifiStatus = zCurrent;
        overlayOpenTimer = 0f;
        if (!MayShowOverlay())
            return;
        // The name matters only when Wi-Fi is available: available with an unreadable name gives
        // WIFI_UNKNOWN_SSID, and the event then carries null.
        var status = !zCurrent.wifiAvailable ? eWifiConnectivityOverlayStatus.DISCONNECTED
            : zCurrent.ssidAvailable ? eWifiConnectivityOverlayStatus.WIFI_SSID
            : eWifiConnectivityOverlayStatus.WIFI_UNKNOWN_SSID;
        wifiConnectivityEvent.Trigger(new WifiConnectivityOverlayEventArgs(WifiConnectivityOverlayEventArgs.eEventType.SHOW_OVERLAY, status,
            status == eWifiConnectivityOverlayStatus.WIFI_SSID ? zCurrent.ssid : null));
    }

    private static bool MayShowOverlay()
    {
        var app = StateManager.Instance;
        if (app == null || !app.HasAppState)
            return false;
        var state = app.AppState;
        var screen = state.GuiState.CurrentScreen?.ScreenType;
        // Tested first, so a party game or the initial screen allows the notice even during pass
        // play or an active creation.
        if (state.PartyGameState.IsInPartyGame() || screen == eGuiScreenType.INITIAL)
            return true;
        if (state.InPassPlayGame || screen == eGuiScreenType.UGC_CREATE_HUB)
            return false;
        return state.UgcActiveCreationStateContainer.UgcActiveCreationState == null;
    }
}
