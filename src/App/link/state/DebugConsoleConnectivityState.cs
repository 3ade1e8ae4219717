namespace Brindlecut.Link;

/// <summary>The live console connection state: made new at every start, never saved.</summary>
public class DebugConsoleConnectivityState
{
    /// <summary>Which console the link talks to.</summary>
    public enum GameServer
    {
        VORN_SERVER = 0,
        DEBUG_SERVER = 1,
    }

    public GameServer activeServer = GameServer.VORN_SERVER;
}
