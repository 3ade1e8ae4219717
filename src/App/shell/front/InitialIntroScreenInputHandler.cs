namespace Brindlecut.Shell;

/// <summary>Turns the initial intro screen's events into requests; they arrive with the screen.</summary>
public class InitialIntroScreenInputHandler : InputHandler
{
    public void HandleEvent(InitialIntroScreenEventArgs zEvent)
    {
    }
}
