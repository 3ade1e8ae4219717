/*
 * Accepts reports about heartbeat, discovery, JSON traffic and connection state and discards them:
 * each method body is empty, so a call changes no state.
 */
namespace Brindlecut.Debug;

/// <summary>A holder for link diagnostics; its records keep nothing.</summary>
public class DebugNetworkDiagnostics : SingletonSceneBehaviour<DebugNetworkDiagnostics>
{
    public void RecordHeartbeatTimer(float zTimer)
    {
    }

    public void RecordHeartbeatActive(bool value)
    {
    }

    public void RecordInGame(bool value)
    {
    }

    public void RecordRunningDiscovery(bool value)
    {
    }

    public void RecordJsonSend(string text)
    {
    }

    public void RecordJsonReceived(string text)
    {
    }

    /// <summary>
    /// Taking object lets callers pass a state of any type, but a value type such as an enum is
    /// boxed before the empty body runs.
    /// </summary>
    public void RecordConnectionState(object value)
    {
    }

    public void RecordConnectionOrigin(object value)
    {
    }

    public void RecordServerObservanceState(object value)
    {
    }

    public void RecordBadConnectionIndicatorTime(float zTime)
    {
    }

    public void RecordWifiSSID(string text)
    {
    }

    public void RecordUDPActive(bool value)
    {
    }
}
