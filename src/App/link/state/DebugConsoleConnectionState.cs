/*
 * Records the address, origin and status of one attempt; DebugConsoleConnectivityState swaps in a
 * new record per attempt and holds null for none.
 */
namespace Brindlecut.Link;

/// <summary>One attempt to reach a console and how far it got.</summary>
public class DebugConsoleConnectionState : IWritableDebugConsoleConnectionState
{
    public enum eConnectionStatus
    {
        /// <summary>
        /// Also shown by the debug slider when no record exists.
        /// </summary>
        INVALID = -1,
        NOT_TRYING = 0,
        FAILED = 1,
        TRYING_TO_CONNECT = 2,
        CONNECTED = 3,
        DISCONNECTING = 4,
        REJECT_CONNECTION = 5,
    }

    public enum eStartedConnection
    {
        INVALID = -1,
        NONE = 0,
        AUTO_CONNECT = 1,
        MANUAL_IP_ENTRY = 2,
        CHOOSE_VORN = 3,
    }

    public DebugConsoleConnectionState(string zIp, eStartedConnection zConnectionFrom)
    {
        Ip = zIp;
        ConnectionFrom = zConnectionFrom;
    }

    /// <summary>
    /// Starts as trying, so IsSearchingOrTryingToConnect is true once the record is created.
    /// </summary>
    public eConnectionStatus Status { get; set; } = eConnectionStatus.TRYING_TO_CONNECT;

    public string Ip { get; set; }

    public eStartedConnection ConnectionFrom { get; }
}
