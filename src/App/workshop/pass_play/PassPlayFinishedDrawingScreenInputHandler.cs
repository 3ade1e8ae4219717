namespace Brindlecut.Workshop;

/// <summary>Turns the events of the pass-and-play finished-drawing screen into requests; its events arrive with the screen.</summary>
public class PassPlayFinishedDrawingScreenInputHandler : InputHandler
{
}
