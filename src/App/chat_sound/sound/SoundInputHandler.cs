namespace Brindlecut.ChatSound;

/// <summary>Turns the GUI events of the sound cues into requests; its events arrive with their area.</summary>
public class SoundInputHandler : InputHandler
{
}
