/*
 * Carries the choice of text shown on disconnection; every value is valid, and Default stands when
 * none is set.
 */
namespace Brindlecut.Link;

/// <summary>The console sends this phone away.</summary>
public class DisconnectCommandMessage : JSONMessage
{
    public NetworkLibrary.eDisconnectDisplayMessage Msg = NetworkLibrary.eDisconnectDisplayMessage.Default;

    public DisconnectCommandMessage()
        : base(nameof(DisconnectCommandMessage))
    {
    }

    public override bool GetIsValid() => true;
}
