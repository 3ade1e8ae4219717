namespace Brindlecut.Link;

/// <summary>The side of a connection record that the link writes.</summary>
public interface IWritableDebugConsoleConnectionState
{
    string Ip { get; set; }

    DebugConsoleConnectionState.eConnectionStatus Status { get; set; }
}
