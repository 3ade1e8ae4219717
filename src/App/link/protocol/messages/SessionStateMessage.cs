/*
 * Holds the session number as a JSON message; the default 0 and negative numbers fail the validity
 * check.
 */
namespace Brindlecut.Link;

/// <summary>The console's session.</summary>
public class SessionStateMessage : JSONMessage
{
    public int SessionID = 0;

    public SessionStateMessage()
        : base(nameof(SessionStateMessage))
    {
    }

    public override bool GetIsValid() => SessionID > 0;
}
