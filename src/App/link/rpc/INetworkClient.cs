namespace Brindlecut.Link;

/// <summary>
/// A client of the engine's high-level networking. This engine has none and the app never starts
/// one, so nothing makes such a client.
/// </summary>
public interface INetworkClient
{
}
