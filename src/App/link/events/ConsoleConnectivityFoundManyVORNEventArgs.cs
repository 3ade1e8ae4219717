namespace Brindlecut.Link;

/// <summary>More than one console runs the game: the player chooses.</summary>
public class ConsoleConnectivityFoundManyVORNEventArgs : ConsoleConnectivityEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
