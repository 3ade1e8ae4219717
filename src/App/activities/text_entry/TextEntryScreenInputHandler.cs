namespace Brindlecut.Activities;

/// <summary>Turns the events of the text entry screen into requests; its events arrive with the screen.</summary>
public class TextEntryScreenInputHandler : InputHandler
{
}
