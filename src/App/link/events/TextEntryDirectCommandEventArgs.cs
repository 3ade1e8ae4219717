/*
 * Carries the title text for the entry and delivers itself to the input handler's HandleEvent
 * through the handshake.
 */
namespace Brindlecut.Link;

/// <summary>Enter a text answer.</summary>
public class TextEntryDirectCommandEventArgs : DirectCommandEventArgs
{
    public TextEntryDirectCommandEventArgs(string zTitleText)
    {
        TitleText = zTitleText;
    }

    public string TitleText { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
