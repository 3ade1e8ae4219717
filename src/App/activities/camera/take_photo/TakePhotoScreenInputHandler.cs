namespace Brindlecut.Activities;

/// <summary>Turns the events of the take-photo screen into requests; its events arrive with the screen.</summary>
public class TakePhotoScreenInputHandler : InputHandler
{
}
