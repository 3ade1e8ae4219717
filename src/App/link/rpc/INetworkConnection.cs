namespace Brindlecut.Link;

/// <summary>
/// A connection of the engine's high-level networking. This engine has none and the app never
/// connects one, so nothing makes such a connection.
/// </summary>
public interface INetworkConnection
{
}
