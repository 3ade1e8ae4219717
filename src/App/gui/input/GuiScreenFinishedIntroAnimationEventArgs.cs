namespace Brindlecut.Gui;

/// <summary>A screen view finished its intro.</summary>
public sealed class GuiScreenFinishedIntroAnimationEventArgs : GuiScreenAnimationEventArgs
{
    public override void PerformInputHandlerHandshake(GuiScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
