/*
 * Ties an answer text to the id of the player it belongs to; the handshake delivers both in one
 * call to the input handler's HandleEvent.
 */
namespace Brindlecut.Link;

/// <summary>A player's text answer from the console.</summary>
public class PlayerTextEntryReceivedEventArgs : ConsoleConnectivityEventArgs
{
    public PlayerTextEntryReceivedEventArgs(int zPlayerId, string zAnswerText)
    {
        PlayerId = zPlayerId;
        AnswerText = zAnswerText;
    }

    public int PlayerId { get; }
    public string AnswerText { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
