namespace Brindlecut.Workshop;

/// <summary>The top-level handler of the events of the pass-and-play game.</summary>
public class PassPlayInputHandler : InputHandler
{
}
