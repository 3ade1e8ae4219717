/*
 * Reaches the overlay router, which reports the IN transition of the named overlay as complete.
 */
namespace Brindlecut.Gui;

/// <summary>An overlay view finished its intro.</summary>
public sealed class GuiOverlayFinishedIntroEventArgs(eGuiOverlayType zOverlayType) : GuiOverlayAnimationEventArgs(zOverlayType)
{
    public override void PerformInputHandlerHandshake(GuiOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
