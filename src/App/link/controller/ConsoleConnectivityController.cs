/*
 * Fixes what callers can ask of the console link and leaves the transport to a subclass: the
 * sends, Connect and Disconnect are abstract, while the setters write through WritableState to the
 * state that StateManager holds, so the controller keeps no copy of those values.
 */
namespace Brindlecut.Link;

/// <summary>The base of the link controller: the sends the production worker forwards, and the setters of the connection state.</summary>
public abstract class ConsoleConnectivityController : SceneComponent
{
    public abstract void SendTextEntry(string zTextEntry);

    public abstract void SendAnswer(string zAnswer);

    public abstract void SendJokerUsed(bool zJokerConsumed);

    public abstract void Continue();

    public abstract void StartGame();

    public abstract void Connect(string zIp, int zPort, string zPassword, DebugConsoleConnectionState.eStartedConnection zConnectionFrom);

    public abstract void Disconnect();

    public abstract void SendChatLogMessage(int zPlayerId, string zMessage, long zTimestamp);

    public virtual void SendBackImageUsePic()
    {
    }

    public void SetConsoleIPAddress(string zIpAddress) => WritableState.Ip = zIpAddress;

    public void SetConsoleName(string zConsoleName) => WritableState.ServerId = zConsoleName;

    public void SetValidConsoleIPAddress(bool zIsValid) => WritableState.IpIsValid = zIsValid;

    public void SetServerObservanceState(DebugConsoleConnectivityState.eServerObservanceState zState) => WritableState.ServerObservanceState = zState;

    /// <summary>
    /// Looked up on each use, so a setter called before StateManager and its writable state exist
    /// throws instead of losing the value.
    /// </summary>
    protected static IWritableDebugConsoleConnectivityState WritableState =>
        StateManager.Instance?.WritableConsoleConnectivityState ?? throw new InvalidOperationException("The link needs the state holder in the scene.");
}
