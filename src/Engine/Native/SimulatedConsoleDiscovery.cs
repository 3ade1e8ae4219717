namespace Brindlecut.Engine.Native;

/// <summary>
/// The console discovery service behind the app's activity on the simulated phone. Tests fill
/// <see cref="Consoles"/>; while a discovery is begun the activity's methods report them.
/// </summary>
public sealed class SimulatedConsoleDiscovery
{
    /// <summary>One console on the network; a null text is what the service answers when it does not know.</summary>
    public sealed record Console(string? Name, string? IPAddress, string? RunningAppName);

    private readonly object m_lock = new();
    private readonly List<Console> m_consoles = new();

    public bool IsDiscovering { get; private set; }

    public int Begins { get; private set; }

    public int Ends { get; private set; }

    /// <summary>The arguments of the last begin: title identifier, client identifier, pass code.</summary>
    public string?[] LastBeginArguments { get; private set; } = [];

    /// <summary>When set, beginning fails with this message, as the platform may.</summary>
    public string? BeginFailure { get; set; }

    public void SetConsoles(params Console[] zConsoles)
    {
        lock (m_lock)
        {
            m_consoles.Clear();
            m_consoles.AddRange(zConsoles);
        }
    }

    internal bool TryAnswer(string methodName, object?[] args, out object? answer)
    {
        answer = null;
        lock (m_lock)
        {
            switch (methodName)
            {
                case "BeginDiscovery":
                    if (BeginFailure != null)
                        throw new InvalidOperationException(BeginFailure);
                    IsDiscovering = true;
                    Begins++;
                    LastBeginArguments = args.Select(a => a as string).ToArray();
                    return true;
                case "EndDiscovery":
                    IsDiscovering = false;
                    Ends++;
                    return true;
                case "GetNumVORNs":
                    answer = IsDiscovering ? m_consoles.Count : 0;
                    return true;
                case "GetVORNName":
                    answer = At(args)?.Name;
                    return true;
                case "GetVORNIPAddress":
                    answer = At(args)?.IPAddress;
                    return true;
                case "GetVORNRunningAppName":
                    answer = At(args)?.RunningAppName;
                    return true;
                case "GetDiscoveryFinished":
                    answer = IsDiscovering ? 1 : 0;
                    return true;
                default:
                    return false;
            }
        }
    }

    private Console? At(object?[] args) =>
        IsDiscovering && args.Length == 1 && args[0] is int i && i >= 0 && i < m_consoles.Count ? m_consoles[i] : null;
}
