/*
 * Carries the kind of pause event in its type field, which must move off NONE to be valid.
 */
namespace Brindlecut.Link;

/// <summary>The console paused or resumed.</summary>
public class PauseMessage : JSONMessage
{
    public NetworkLibrary.ePauseMessageType type = NetworkLibrary.ePauseMessageType.NONE;

    public PauseMessage()
        : base(nameof(PauseMessage))
    {
    }

    public override bool GetIsValid() => type != NetworkLibrary.ePauseMessageType.NONE;
}
