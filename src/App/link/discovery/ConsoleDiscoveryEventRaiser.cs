/*
 * Polls VORNDiscovery from Update and raises ConsolesDiscoveredEvent when its result has changed.
 * SetEnableDiscovery gates both the search and the polling, and Update also does nothing while no
 * vornDiscovery is assigned. A changed result is copied into lastVORNs, against which SameEntries
 * compares on later frames, and mapped to AvailableConsole objects for the listeners. The cheats
 * registered in Start send made-up consoles through the same event, whether or not discovery is
 * enabled.
 */
namespace Brindlecut.Link;

/// <summary>Turns a changed discovery result into a list of available consoles for the app.</summary>
public class ConsoleDiscoveryEventRaiser : SceneComponent
{
    public VORNDiscovery? vornDiscovery;

    private readonly WrappedEvent<ConsoleConnectivityEventArgs> consolesDiscoveredEvent = new();
    private List<VORNDiscovery.VORNInfo> lastVORNs = new();
    private bool amActive;

    public IListenableEvent<ConsoleConnectivityEventArgs> ConsolesDiscoveredEvent => consolesDiscoveredEvent;

    public bool IsDiscoveryEnabled() => amActive;

    /// <summary>Switching on reports an empty list first, so stale consoles disappear at once.</summary>
    public void SetEnableDiscovery(bool enable)
    {
        vornDiscovery?.SetActive(enable);
        // Tests the old amActive, so it must come before the assignment below; a second call with
        // true sends no further empty list.
        if (!amActive && enable)
            consolesDiscoveredEvent.Trigger(new ConsolesDiscoveredEventArgs(Array.Empty<AvailableConsole>()));
        amActive = enable;
    }

    protected override void Start()
    {
        StaticCheatObject.RegisterForCheat("Debug/Consoles/OfflineFakeConsolesDiscovered", () =>
        {
            // For a Value from 0 to 1 this gives 2 to 29 consoles: 0 gives 2 + 0, and 1 gives 2 +
            // 27.
            int n = 2 + (int)(GameEngine.Random.Value * 27.999f);
            var consoles = new List<AvailableConsole>();
            for (int i = 0; i < n; i++)
                consoles.Add(new AvailableConsole("Fake_" + i, "192.168.3." + i, i % 3 == 0 ? "notmyapp" : AppName));
            Raise(consoles);
        });
        StaticCheatObject.RegisterForCheat("Debug/Consoles/OneOfflineFakeConsoleDiscovered", () => Raise([new AvailableConsole("Fake_1", "192.168.3.1", AppName)]));
        StaticCheatObject.RegisterForCheat("Debug/Consoles/Tev Vorn Discovered", () => Raise([new AvailableConsole("VORN-371 (fake)", "192.168.3.250", AppName)]));
    }

    private static string AppName => ConsoleConnectivityDataSingleton.Instance?.VORNAppName ?? NetworkLibrary.RunningAppName;

    private void Raise(IReadOnlyList<AvailableConsole> zConsoles) => consolesDiscoveredEvent.Trigger(new ConsolesDiscoveredEventArgs(zConsoles));

    protected override void Update()
    {
        if (!amActive || vornDiscovery == null)
            return;
        var found = vornDiscovery.LastDiscoveredVORNs;
        if (SameEntries(found, lastVORNs))
            return;
        // The copy is needed because VORNDiscovery empties and refills one list object; keeping
        // that reference would make both arguments of SameEntries the same list and hide later
        // changes.
        lastVORNs = new List<VORNDiscovery.VORNInfo>(found);
        Raise(lastVORNs.Select(v => new AvailableConsole(v.Name, v.IPAddress, v.RunningAppName)).ToList().AsReadOnly());
    }

    // Every poll makes new entries, so identity and not content tells a fresh result.
    private static bool SameEntries(List<VORNDiscovery.VORNInfo> a, List<VORNDiscovery.VORNInfo> b)
    {
        if (ReferenceEquals(a, b))
            return true;
        if (a.Count != b.Count)
            return false;
        for (int i = 0; i < a.Count; i++)
        {
            if (!ReferenceEquals(a[i], b[i]))
                return false;
        }
        return true;
    }
}
