/*
 * Pairs one answer's text with its id, so each answer needs an event of its own; the handshake
 * passes it to the input handler's HandleEvent.
 */
namespace Brindlecut.Link;

/// <summary>The text of one would-you-rather answer.</summary>
public class WouldYouRatherTextEntryReceivedEventArgs : ConsoleConnectivityEventArgs
{
    public WouldYouRatherTextEntryReceivedEventArgs(string zAnswerText, int zAnswerId)
    {
        AnswerText = zAnswerText;
        AnswerId = zAnswerId;
    }

    public string AnswerText { get; }
    public int AnswerId { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
