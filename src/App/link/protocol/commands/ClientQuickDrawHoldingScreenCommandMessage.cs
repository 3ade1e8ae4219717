namespace Brindlecut.Link;

/// <summary>The quick-draw holding screen, with the drawing to show and how many remain.</summary>
public class ClientQuickDrawHoldingScreenCommandMessage : ClientHoldingScreenCommandMessage
{
    public string? ImageGUID;
    public string? Heading;
    public string? Description;
    public int NumberOfDrawingsRemaining;
    public string? PlayerName;

    public ClientQuickDrawHoldingScreenCommandMessage()
        : base(nameof(ClientQuickDrawHoldingScreenCommandMessage))
    {
    }

    // the holding-screen text is not needed here
    public override bool GetIsValid() =>
        action == NetworkLibrary.eAction.HoldingScreen && HoldingScreenType == NetworkLibrary.eHoldingScreenType.QUICK_DRAW;
}
