namespace Brindlecut.Link;

/// <summary>Defined by the protocol; neither sent nor handled.</summary>
public class JoinResponseMessage : JSONMessage
{
    public JoinResponseMessage()
        : base(nameof(JoinResponseMessage))
    {
    }

    public override bool GetIsValid() => true;
}
