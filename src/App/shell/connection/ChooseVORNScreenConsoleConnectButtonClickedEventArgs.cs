namespace Brindlecut.Shell;

/// <summary>
/// A console's button on the chooser was pressed: the console's place in the whole discovered
/// list when its button was built, and the console itself, so a list replaced since then cannot
/// send the player to another console.
/// </summary>
public class ChooseVORNScreenConsoleConnectButtonClickedEventArgs(int zConsoleIdx, AvailableConsole? zConsole = null) : ChooseVORNScreenUserInputEventArgs
{
    public int ConsoleIdx { get; } = zConsoleIdx;

    public AvailableConsole? Console { get; } = zConsole;

    public override void PerformInputHandlerHandshake(ChooseVORNScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
