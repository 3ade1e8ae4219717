/*
 * Reaches the overlay router, which reports the OUT transition of the named overlay as complete.
 */
namespace Brindlecut.Gui;

/// <summary>An overlay view finished its outro.</summary>
public sealed class GuiOverlayFinishedOutroEventArgs(eGuiOverlayType zOverlayType) : GuiOverlayAnimationEventArgs(zOverlayType)
{
    public override void PerformInputHandlerHandshake(GuiOverlayInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
