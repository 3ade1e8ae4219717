namespace Brindlecut.Link;

/// <summary>The console joined or left its online service.</summary>
public class JoinLeaveMessage : JSONMessage
{
    public JoinLeaveMessage()
        : base(nameof(JoinLeaveMessage))
    {
    }

    public override bool GetIsValid() => true;
}
