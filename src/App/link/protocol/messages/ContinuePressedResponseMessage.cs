/*
 * Reports a continue press; Response starts at NotSet, so it must be set to ContinuePressed before
 * the message is valid.
 */
namespace Brindlecut.Link;

/// <summary>The player pressed continue.</summary>
public class ContinuePressedResponseMessage : JSONMessage
{
    public eResponseType Response;

    public ContinuePressedResponseMessage()
        : base(nameof(ContinuePressedResponseMessage))
    {
    }

    public override bool GetIsValid() => Response == eResponseType.ContinuePressed;
}
