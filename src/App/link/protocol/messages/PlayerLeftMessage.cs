/*
 * Names the departed player by id; the -1 default alone is refused.
 */
namespace Brindlecut.Link;

/// <summary>A player left.</summary>
public class PlayerLeftMessage : JSONMessage
{
    public int PlayerID = -1;

    public PlayerLeftMessage()
        : base(nameof(PlayerLeftMessage))
    {
    }

    public override bool GetIsValid() => PlayerID != -1;
}
