namespace Brindlecut.Link;

/// <summary>A console found on the local network: its name, address and the app it runs (none when it did not say).</summary>
public class AvailableConsole(string zConsoleName, string zIPAddress, string? zRunningApp)
{
    public string ConsoleName { get; } = zConsoleName;

    public string IPAddress { get; } = zIPAddress;

    public string? RunningApp { get; } = zRunningApp;
}
