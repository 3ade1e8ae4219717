namespace Brindlecut.Party;

/// <summary>Turns the events of the quick-draw photo screen into requests; its events arrive with the screen.</summary>
public class QuickDrawPhotoScreenInputHandler : InputHandler
{
}
