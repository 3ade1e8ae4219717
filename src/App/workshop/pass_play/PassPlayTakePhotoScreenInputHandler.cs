namespace Brindlecut.Workshop;

/// <summary>Turns the events of the pass-and-play photo screen into requests; its events arrive with the screen.</summary>
public class PassPlayTakePhotoScreenInputHandler : InputHandler
{
}
