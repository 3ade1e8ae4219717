/*
 * Holds a rejoining player's name, portrait and card as one JSON message, valid once name and card
 * are both non-empty; an empty portrait GUID passes.
 */
namespace Brindlecut.Link;

/// <summary>This phone's profile, for a player who rejoins.</summary>
public class RejoiningClientOwnProfileMessage : JSONMessage
{
    public string Name = "";
    public string PortraitGUID = "";
    public string CardID = "";

    public RejoiningClientOwnProfileMessage()
        : base(nameof(RejoiningClientOwnProfileMessage))
    {
    }

    public override bool GetIsValid() => !string.IsNullOrEmpty(Name) && !string.IsNullOrEmpty(CardID);
}
