namespace Brindlecut.Shell;

/// <summary>Turns the events of the choose-console screen into requests; its events arrive with the screen.</summary>
public class ChooseVORNScreenInputHandler : InputHandler
{
}
