/*
 * Reports the press of the start button as a JSON message; with any response type but
 * StartButtonPressed it is invalid.
 */
namespace Brindlecut.Link;

/// <summary>The player started the game.</summary>
public class StartGameButtonPressedResponseMessage : JSONMessage
{
    public eResponseType Response;

    public StartGameButtonPressedResponseMessage()
        : base(nameof(StartGameButtonPressedResponseMessage))
    {
    }

    public override bool GetIsValid() => Response == eResponseType.StartButtonPressed;
}
