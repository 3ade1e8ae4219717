namespace Brindlecut.Link;

/// <summary>The side of the console connection state that the link's controllers and workers write.</summary>
public interface IWritableDebugConsoleConnectivityState
{
    string Ip { get; set; }

    int Port { get; set; }

    string Password { get; set; }

    string ErrorEvent { get; set; }

    string ErrorString { get; set; }

    IWritableDebugConsoleConnectionState? ConnectionState { get; set; }

    int TCPPort { get; set; }

    bool IpIsValid { get; set; }

    string? ServerId { get; set; }

    DebugConsoleConnectivityState.eServerObservanceState ServerObservanceState { get; set; }

    void SetAvailableConsoles(IEnumerable<AvailableConsole> zConsoles);
}
