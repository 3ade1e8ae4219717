namespace Brindlecut.Link;

/// <summary>
/// A timed console command: what to do and when. On the wire <see cref="time"/> is the delay after
/// receipt; once queued it is the absolute due time on the network clock.
/// </summary>
public class ClientQuizCommandMessage : JSONMessage
{
    public NetworkLibrary.eAction action = NetworkLibrary.eAction.NotSet;
    public double time = -1;

    public ClientQuizCommandMessage()
        : this(nameof(ClientQuizCommandMessage))
    {
    }

    protected ClientQuizCommandMessage(string zTypeString)
        : base(zTypeString)
    {
    }

    public override bool GetIsValid() => action != NetworkLibrary.eAction.NotSet;

    /// <summary>Every field back to its constructor default, action and time included, then the class's own reset.</summary>
    public override void MessageReset()
    {
        base.MessageReset();
        DerivedReset();
    }

    protected virtual void DerivedReset()
    {
    }
}
