namespace Brindlecut.Link;

/// <summary>The player chose to use the picture.</summary>
public class UsePicPressedResponseMessage : JSONMessage
{
    public eResponseType Response;

    public UsePicPressedResponseMessage()
        : base(nameof(UsePicPressedResponseMessage))
    {
    }

    public override bool GetIsValid() => Response == eResponseType.UsePicPressed;
}
