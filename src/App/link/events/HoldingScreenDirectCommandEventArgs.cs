/*
 * Carries a text together with the flag that says how to read it, as a string id or as literal
 * words, and a screen type; the handler must check the flag before it displays the text.
 */
namespace Brindlecut.Link;

/// <summary>Show a holding screen with a text.</summary>
public class HoldingScreenDirectCommandEventArgs : DirectCommandEventArgs
{
    public HoldingScreenDirectCommandEventArgs(string zHoldingScreenText, bool zTextIsStringId, NetworkLibrary.eHoldingScreenType zHoldingScreenType)
    {
        HoldingScreenText = zHoldingScreenText;
        TextIsStringId = zTextIsStringId;
        HoldingScreenType = zHoldingScreenType;
    }

    public string HoldingScreenText { get; }
    public bool TextIsStringId { get; }
    public NetworkLibrary.eHoldingScreenType HoldingScreenType { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
