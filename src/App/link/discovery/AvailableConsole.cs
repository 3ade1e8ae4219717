/*
 * Carries one console's name, address and running application as plain strings, stored as given
 * and fixed once constructed.
 */
namespace Brindlecut.Link;

/// <summary>A console that discovery found.</summary>
public class AvailableConsole
{
    public AvailableConsole(string consoleName, string ipAddress, string runningApp)
    {
        ConsoleName = consoleName;
        IPAddress = ipAddress;
        RunningApp = runningApp;
    }

    public string ConsoleName { get; }

    public string IPAddress { get; }

    public string RunningApp { get; }
}
