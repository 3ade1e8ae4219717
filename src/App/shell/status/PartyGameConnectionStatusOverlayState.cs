namespace Brindlecut.Shell;

/// <summary>The connection status notice of a party game.</summary>
public class PartyGameConnectionStatusOverlayState : GuiOverlayState
{
    public PartyGameConnectionStatusOverlayState()
        : base(eGuiOverlayType.PARTY_GAME_CONNECTION_STATUS)
    {
    }
}
