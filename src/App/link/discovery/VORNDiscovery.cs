/*
 * Runs the discovery service as a state machine stepped by Update. Begin moves NotStarted to
 * Started; Started checks that the phone's own address is unchanged and moves to
 * DiscoveryFinished, which reads the results; Cooldown then waits before going back to Started.
 * Losing Wi-Fi or calling SetActive(false) ends discovery and returns to NotStarted. No state
 * advances until the PHONE permission has been seen. Callers read LastDiscoveredVORNs, a single
 * list that is emptied and refilled in place with new entries.
 */
using Brindlecut.Engine.Native;

namespace Brindlecut.Link;

/// <summary>
/// Finds consoles through the platform's discovery service behind the app's Android activity:
/// begins discovery, reads its results about once a second and keeps them sorted by name.
/// </summary>
public class VORNDiscovery : SceneComponent
{
    public enum State
    {
        NotStarted = 0,
        Started = 1,
        DiscoveryFinished = 2,
        Cooldown = 3,
    }

    /// <summary>One console as the service reports it.</summary>
    public class VORNInfo
    {
        public string Name = "";
        public string IPAddress = "";
        public string RunningAppName = "";
    }

    public const string TITLE_ID = "VKLT51876_00";

    // Build settings: the settings store may override them, and neither is ever logged.
    public const string CLIENT_ID_SETTINGS_KEY = "DISCOVERY_CLIENT_ID";
    public const string PASS_CODE_SETTINGS_KEY = "DISCOVERY_PASS_CODE";
    public const string DEFAULT_CLIENT_ID = "5f0c7a5e-2b8d-4c1e-9a3f-7d6b1e4c2a90";
    public const string DEFAULT_PASS_CODE = "T4ndemDiscov3ry0";

    public const float s_cooldownTimeSec = 1.0f;
    public const float permissionDelay = 2f;

    private static readonly PerAppRun<Holder> s_instance = new(() => new Holder());

    /// <summary>
    /// A mutable box, so that Awake can set the instance although s_instance itself is readonly;
    /// SharedInstance is null until then.
    /// </summary>
    private sealed class Holder
    {
        public VORNDiscovery? instance;
    }

    private AndroidJavaObject? m_activityObj;
    private string m_ownIP = "";
    private bool m_active;
    private State m_state = State.NotStarted;
    private float m_cooldownTimer;
    private bool havePermissionLastCheck;
    private float permissionTimer;

    public static VORNDiscovery? SharedInstance => s_instance.Value.instance;

    public List<VORNInfo> LastDiscoveredVORNs { get; } = new();

    public State CurrentState => m_state;

    /// <summary>
    /// Combines the caller's wish with the network state, so it can turn false without a call to
    /// SetActive.
    /// </summary>
    public bool Active => m_active && WifiInformation.IsWifiAvailable;

    public void SetActive(bool active) => m_active = active;

    protected override void Awake()
    {
        s_instance.Value.instance = this;
        if (GameEngine.Device.IsAndroid)
            m_activityObj = new AndroidJavaClass(SimulatedAndroid.PLAYER_CLASS).GetStatic<AndroidJavaObject>(SimulatedAndroid.CURRENT_ACTIVITY_FIELD);
    }

    protected override void Update()
    {
        // the discovery service exists on Android only
        if (m_activityObj == null)
            return;
        // Has to come before the Wi-Fi return below: Active is also false without Wi-Fi, and after
        // that return a lost network would leave the service running.
        if (!Active && m_state != State.NotStarted)
        {
            m_activityObj.Call("EndDiscovery");
            m_state = State.NotStarted;
            m_ownIP = "";
        }
        if (!WifiInformation.IsWifiAvailable)
            return;
        // The timer restarts at each check, so the permission is read again about every 2 seconds
        // and a later grant is noticed. The first check waits as long, and until then
        // havePermissionLastCheck is false and the states stand still.
        if (permissionTimer < permissionDelay)
        {
            permissionTimer += GameEngine.Time.DeltaTime;
            if (permissionTimer >= permissionDelay)
            {
                permissionTimer = 0f;
                havePermissionLastCheck = DevicePermissionsPlugin.GetHavePermission(eAppPermissionType.PHONE);
            }
        }
        if (!havePermissionLastCheck)
            return;
        switch (m_state)
        {
            case State.NotStarted:
                if (Active)
                    Begin();
                break;
            case State.Started:
                DeviceConnectivityPlugin.GetDeviceLocalWifiIpAddress(out string own);
                // An address other than the one Begin stored means the phone's network changed, so
                // discovery is ended here and begun again from NotStarted on a later frame.
                if (string.Equals(own, m_ownIP, StringComparison.Ordinal))
                {
                    m_state = State.DiscoveryFinished;
                }
                else
                {
                    m_activityObj.Call("EndDiscovery");
                    m_state = State.NotStarted;
                    m_ownIP = "";
                }
                break;
            case State.DiscoveryFinished:
                ReadResults();
                m_state = State.Cooldown;
                m_cooldownTimer = 0f;
                break;
            case State.Cooldown:
                if (Active)
                {
                    m_cooldownTimer += GameEngine.Time.DeltaTime;
                    // Returns to Started and not to NotStarted, so the service is not begun a
                    // second time and the address is checked before each new read.
                    if (m_cooldownTimer >= s_cooldownTimeSec)
                        m_state = State.Started;
                }
                break;
        }
    }

    private void Begin()
    {
        // Taken before the service begins, so that Started has an address to compare with. If the
        // call below throws, m_state stays NotStarted, which is what causes the retry.
        DeviceConnectivityPlugin.GetDeviceLocalWifiIpAddress(out m_ownIP);
        try
        {
            var settings = GameEngine.Settings;
            m_activityObj!.Call("BeginDiscovery", TITLE_ID,
                settings.GetString(CLIENT_ID_SETTINGS_KEY, DEFAULT_CLIENT_ID), settings.GetString(PASS_CODE_SETTINGS_KEY, DEFAULT_PASS_CODE));
            m_state = State.Started;
        }
        catch (Exception ex)
        {
            // tried again next frame
            Dbg.LogWarning("Console discovery could not begin: " + ex.Message);
        }
    }

    private void ReadResults()
    {
        LastDiscoveredVORNs.Clear();
        if (!Active)
            return;
        int count = m_activityObj!.Call<int>("GetNumVORNs");
        for (int i = 0; i < count; i++)
        {
            LastDiscoveredVORNs.Add(new VORNInfo
            {
                Name = m_activityObj.Call<string>("GetVORNName", i) ?? "",
                IPAddress = m_activityObj.Call<string>("GetVORNIPAddress", i) ?? "",
                RunningAppName = m_activityObj.Call<string>("GetVORNRunningAppName", i) ?? "",
            });
        }
        // Compares names by the rules of the current culture. The sort is not stable, so consoles
        // with equal names may change places between reads.
        LastDiscoveredVORNs.Sort((a, b) => string.Compare(a.Name, b.Name, System.Globalization.CultureInfo.CurrentCulture, System.Globalization.CompareOptions.None));
    }
}
