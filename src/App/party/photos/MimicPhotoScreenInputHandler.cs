namespace Brindlecut.Party;

/// <summary>Turns the events of the mimic photo screen into requests; its events arrive with the screen.</summary>
public class MimicPhotoScreenInputHandler : InputHandler
{
}
