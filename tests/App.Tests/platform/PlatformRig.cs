using Brindlecut.Engine.Native;
using Brindlecut.Engine.Storage;
using Brindlecut.Tests.Support.Fakes;

namespace Brindlecut.Tests.Platform;

/// <summary>The app on the simulated phone with the telemetry and privacy services as loopback fakes.</summary>
public sealed class PlatformRig : IDisposable
{
    private PlatformRig(AppHarness zHarness, FakeTelemetryService zTelemetry, FakePrivacyService zPrivacy)
    {
        Harness = zHarness;
        Telemetry = zTelemetry;
        Privacy = zPrivacy;
    }

    public AppHarness Harness { get; }

    public FakeTelemetryService Telemetry { get; }

    public FakePrivacyService Privacy { get; }

    public GameEngine Engine => Harness.Engine;

    public VirtualClock Clock => Harness.Clock;

    public SimulatedAndroid Phone => SimulatedAndroid.Current;

    public TelemetryWorker Worker => Harness.Events.TelemetryWorker;

    public PermissionsWorker PermissionsWorker => Harness.Events.PermissionsWorker;

    public AppPrivacyPermissionController Consent => AppPrivacyPermissionApi.Instance!.privacyPermissionController!;

    public StateManager States => StateManager.Instance!;

    /// <summary>
    /// Boots the app pointed at both fakes; <paramref name="zPhone"/> scripts the simulated phone,
    /// <paramref name="zSettings"/> changes stored settings and <paramref name="zScene"/> the main
    /// scene, all before anything starts.
    /// </summary>
    public static PlatformRig Boot(Action<SimulatedAndroid>? zPhone = null, Action<EngineOptions>? zOptions = null, Action<SettingsStore>? zSettings = null,
        Action<Scene>? zScene = null)
    {
        var telemetry = new FakeTelemetryService();
        var privacy = new FakePrivacyService();
        AppHarness? harness = null;
        try
        {
            if (zPhone != null)
                SimulatedAndroid.PrepareNextRun(zPhone);
            harness = AppHarness.Boot(o => zOptions?.Invoke(o), seed: settings =>
            {
                telemetry.Configure(settings);
                privacy.Configure(settings);
                zSettings?.Invoke(settings);
            }, adjustScene: zScene);
            _ = SimulatedAndroid.Current; // a phone nobody asked yet still takes its script
            return new PlatformRig(harness, telemetry, privacy);
        }
        catch
        {
            harness?.Dispose();
            telemetry.Dispose();
            privacy.Dispose();
            throw;
        }
    }

    /// <summary>Steps frames without game time until the condition holds; fails the test after the real-time bound.</summary>
    public void WaitFor(Func<bool> zCondition, string zWhat)
    {
        if (!NetworkWait.StepUntil(Engine, Clock, zCondition))
            throw new Xunit.Sdk.XunitException("Timed out waiting for " + zWhat + ". Privacy requests: "
                + string.Join(", ", Privacy.Requests.Select(r => r.Method + " " + r.Target)) + "; telemetry requests: " + Telemetry.RequestCount);
    }

    /// <summary>Runs the consent client until the service's answer is in.</summary>
    public void ObtainConsent(int zConsentValue = 1)
    {
        Privacy.ConsentValue = zConsentValue;
        Harness.Step();
        WaitFor(() => Consent.HasStatus(), "a consent status");
    }

    /// <summary>Lets game and real time pass in whole frames.</summary>
    public void Advance(double zSeconds)
    {
        int frames = (int)Math.Round(zSeconds / Clock.FixedDelta);
        Harness.Step(frames);
    }

    public void Dispose()
    {
        Harness.Dispose();
        Telemetry.Dispose();
        Privacy.Dispose();
    }
}
