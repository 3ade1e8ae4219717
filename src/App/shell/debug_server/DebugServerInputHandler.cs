namespace Brindlecut.Shell;

/// <summary>Turns the GUI events of the simulated console setup into requests; its events arrive with their area.</summary>
public class DebugServerInputHandler : InputHandler
{
}
