/*
 * Reports the joker switch's new position, always under the JOKER area, and hands itself to the
 * party game input handler by concrete type.
 */
namespace Brindlecut.Party;

/// <summary>The joker switch moved to this position.</summary>
public sealed class GuiUseJokerToggleInputEventArgs : GuiConfirmationAreaUserInputEventArgs
{
    public GuiUseJokerToggleInputEventArgs(bool zJokerUsed)
        : base(eConfirmationArea.JOKER)
    {
        JokerUsed = zJokerUsed;
    }

    public bool JokerUsed { get; }

    public override void PerformInputHandlerHandshake(PartyGameInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
