namespace Brindlecut.Party;

/// <summary>Puts the start button's hold time back to zero.</summary>
public sealed class StartGameButtonResetTransitionTimeEventArgs : PartyContinueScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(PartyContinueScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
