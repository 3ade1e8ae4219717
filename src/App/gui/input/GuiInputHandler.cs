namespace Brindlecut.Gui;

/// <summary>The top-level handler of GUI input; it routes to the handlers of screens and overlays.</summary>
public class GuiInputHandler : InputHandler
{
    public void HandleEvent(GuiUserInputEventArgs zEvent)
    {
    }
}
