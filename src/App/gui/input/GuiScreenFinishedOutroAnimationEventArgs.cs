namespace Brindlecut.Gui;

/// <summary>A screen view finished its outro; it carries the transition type of the outgoing state.</summary>
public sealed class GuiScreenFinishedOutroAnimationEventArgs(eGuiScreenTransitionType zIntroType) : GuiScreenAnimationEventArgs
{
    public eGuiScreenTransitionType IntroType { get; } = zIntroType;

    public override void PerformInputHandlerHandshake(GuiScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
