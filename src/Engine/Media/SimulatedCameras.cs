using Brindlecut.Engine.Graphics;
using Brindlecut.Engine.Runtime;

namespace Brindlecut.Engine.Media;

/// <summary>
/// The simulated phone's cameras: the devices it reports, how each one's feed behaves, and
/// failures a test can switch on (making, starting or stopping a feed throws, as a phone's camera
/// service can). One set of cameras belongs to one engine run; a phone starts with a front and a
/// rear camera showing the test card.
/// </summary>
public sealed class SimulatedCameras
{
    public const string FRONT_NAME = "Front Camera";
    public const string REAR_NAME = "Back Camera";

    private static readonly NextRunSetup<SimulatedCameras> s_nextSetup = new();
    private static readonly EngineLocal<SimulatedCameras> s_current = new(() =>
    {
        var cameras = new SimulatedCameras();
        s_nextSetup.Take()?.Invoke(cameras);
        return cameras;
    });

    private readonly Dictionary<string, CameraFeedScript> m_scripts = new(StringComparer.Ordinal);

    public SimulatedCameras()
    {
        Devices.Add(new WebCamDevice(REAR_NAME, false));
        Devices.Add(new WebCamDevice(FRONT_NAME, true));
        ScriptFor(FRONT_NAME).CardColour = new Color(0.75f, 0.35f, 0.3f);
    }

    public static SimulatedCameras Current => s_current.Value;

    /// <summary>Sets up the cameras of the next engine run before the app first asks for them.</summary>
    public static void PrepareNextRun(Action<SimulatedCameras> zSetup) => s_nextSetup.Set(zSetup);

    /// <summary>The devices in the order the phone lists them.</summary>
    public List<WebCamDevice> Devices { get; } = new();

    public bool FailCreate { get; set; }

    public bool FailStart { get; set; }

    public bool FailStop { get; set; }

    /// <summary>Reading the displayed feed back into a texture fails (a lost graphics context).</summary>
    public bool FailReadBack { get; set; }

    public CameraFeedScript ScriptFor(string zDeviceName)
    {
        if (!m_scripts.TryGetValue(zDeviceName, out var script))
            m_scripts[zDeviceName] = script = new CameraFeedScript();
        return script;
    }

    /// <summary>A feed of the named device, asked for at a size and frame rate.</summary>
    public WebCamTexture CreateFeed(string zDeviceName, int zRequestedWidth, int zRequestedHeight, int zRequestedFps)
    {
        if (FailCreate)
            throw new InvalidOperationException("The camera service refused to open " + zDeviceName);
        if (!Devices.Any(d => d.name == zDeviceName))
            throw new ArgumentException("No camera named " + zDeviceName, nameof(zDeviceName));
        return new WebCamTexture(this, zDeviceName, ScriptFor(zDeviceName), zRequestedWidth, zRequestedHeight, zRequestedFps);
    }
}
