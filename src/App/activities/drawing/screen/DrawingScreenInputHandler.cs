namespace Brindlecut.Activities;

/// <summary>Turns the events of the drawing screen into requests; its events arrive with the screen.</summary>
public class DrawingScreenInputHandler : InputHandler
{
}
