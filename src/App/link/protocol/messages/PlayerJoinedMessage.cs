/*
 * Announces a joining player by id and slot; both must differ from -1, while OldPlayerID may stay
 * unset.
 */
namespace Brindlecut.Link;

/// <summary>Another player joined.</summary>
public class PlayerJoinedMessage : JSONMessage
{
    public int CurrentPlayerID = -1;
    public int OldPlayerID = -1;
    public int SlotID = -1;

    public PlayerJoinedMessage()
        : base(nameof(PlayerJoinedMessage))
    {
    }

    public override bool GetIsValid() => CurrentPlayerID != -1 && SlotID != -1;
}
