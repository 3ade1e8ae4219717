namespace Brindlecut.Workshop;

/// <summary>Turns the events of the workshop screens into requests; its events arrive with the screen.</summary>
public class UGCScreenInputHandler : InputHandler
{
}
