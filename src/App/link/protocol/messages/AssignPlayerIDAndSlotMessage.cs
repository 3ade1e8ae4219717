/*
 * Gives this phone its identity in the game; the two names are optional.
 */
namespace Brindlecut.Link;

/// <summary>This phone's player id, slot and port offset.</summary>
public class AssignPlayerIDAndSlotMessage : JSONMessage
{
    public int PlayerID = -1;
    public int SlotID = -1;
    public int UDPPortOffset = -1;
    public string DisplayName = "";
    public string NIMBLID = "";

    public AssignPlayerIDAndSlotMessage()
        : base(nameof(AssignPlayerIDAndSlotMessage))
    {
    }

    /// <summary>
    /// Zero is valid for all three numbers, so only an unset or negative one is refused.
    /// </summary>
    public override bool GetIsValid() => PlayerID >= 0 && SlotID >= 0 && UDPPortOffset >= 0;
}
