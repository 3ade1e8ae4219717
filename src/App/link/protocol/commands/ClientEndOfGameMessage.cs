namespace Brindlecut.Link;

/// <summary>The game is over; accepted whatever its action.</summary>
public class ClientEndOfGameMessage : ClientQuizCommandMessage
{

    public ClientEndOfGameMessage()
        : base(nameof(ClientEndOfGameMessage))
    {
    }

    public override bool GetIsValid() => true;
}
