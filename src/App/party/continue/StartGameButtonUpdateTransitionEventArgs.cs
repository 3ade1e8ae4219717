namespace Brindlecut.Party;

/// <summary>One frame of the start button's hold time, held or not.</summary>
public sealed class StartGameButtonUpdateTransitionEventArgs(bool zIsButtonHeld) : PartyContinueScreenUserInputEventArgs
{
    public bool IsButtonHeld { get; } = zIsButtonHeld;

    public override void PerformInputHandlerHandshake(PartyContinueScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
