/*
 * Carries the game id, which must be neither null nor empty to be valid.
 */
namespace Brindlecut.Link;

/// <summary>The console's game id.</summary>
public class ClientGameIDMessage : JSONMessage
{
    public string GameID = "";

    public ClientGameIDMessage()
        : base(nameof(ClientGameIDMessage))
    {
    }

    public override bool GetIsValid() => !string.IsNullOrEmpty(GameID);
}
