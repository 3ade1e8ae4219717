namespace Brindlecut.Gui;

/// <summary>Receives the back events; the per-screen back policy arrives with back navigation.</summary>
public class GuiBackEventInputHandler : InputHandler
{
    public void HandleEvent(GuiBackEventArgs zEvent)
    {
    }
}
