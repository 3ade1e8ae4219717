/*
 * Reports the joker decision; the check covers Response only, so declining, with jokerConsumed
 * false, is equally valid.
 */
namespace Brindlecut.Link;

/// <summary>Whether the player used the joker.</summary>
public class JokerConsumedResponseMessage : JSONMessage
{
    public eResponseType Response;
    public bool jokerConsumed;

    public JokerConsumedResponseMessage()
        : base(nameof(JokerConsumedResponseMessage))
    {
    }

    public override bool GetIsValid() => Response == eResponseType.JokerConsumed;
}
