namespace Brindlecut.Link;

/// <summary>The player declined to offer a creation.</summary>
public class UGCDeclinedMessage : JSONMessage
{
    public eResponseType Response;

    public UGCDeclinedMessage()
        : base(nameof(UGCDeclinedMessage))
    {
    }

    public override bool GetIsValid() => Response == eResponseType.UGCDeclined;
}
