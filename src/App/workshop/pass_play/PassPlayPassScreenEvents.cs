namespace Brindlecut.Workshop;

/// <summary>The next player's button, or the end of a timed countdown.</summary>
public sealed class PassPlayPassScreenNextPlayerEventArgs : PassPlayPassScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(PassPlayPassScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>The finish button was held full.</summary>
public sealed class PassPlayPassScreenFinishedEventArgs : PassPlayPassScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(PassPlayPassScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
