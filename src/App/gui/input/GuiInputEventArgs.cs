namespace Brindlecut.Gui;

/// <summary>Base of the events of GUI input: widget events of screens and overlays, transition ends and animations; its concrete events reach <see cref="GuiInputHandler"/>.</summary>
public abstract class GuiInputEventArgs : InputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(InputHandlerSystem zInputHandlerSystem) => zInputHandlerSystem.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(GuiInputHandler zInputHandler);
}
