/*
 * Carries the index exactly as given, with no range check, to the input handler's HandleEvent by
 * way of the handshake.
 */
namespace Brindlecut.Link;

/// <summary>The index of the coming question.</summary>
public class SetQuestionIndexEventArgs : ConsoleConnectivityEventArgs
{
    public SetQuestionIndexEventArgs(int zQuestionIndex)
    {
        QuestionIndex = zQuestionIndex;
    }

    public int QuestionIndex { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
