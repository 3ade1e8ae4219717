namespace Brindlecut.Link;

/// <summary>
/// The engine's legacy network view: remote calls by method name on the server's copy of an
/// object. This engine has no such networking and the app never connects one, so in the running
/// app no view exists and nothing travels this way.
/// </summary>
public interface INetworkView
{
    void RPCToServer(string methodName, params object?[] args);
}
