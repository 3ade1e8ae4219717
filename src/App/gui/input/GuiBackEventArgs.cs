namespace Brindlecut.Gui;

/// <summary>A back button was pressed, or the link left a screen that may no longer show.</summary>
public sealed class GuiBackEventArgs : BackEventArgs
{
    public override void PerformInputHandlerHandshake(GuiBackEventInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
