namespace Brindlecut.Core;

/// <summary>
/// Root of every input event. Each area base overrides <see cref="PerformInputHandlerHandshake"/>
/// to hand itself to the handler system's overload for the area; the area's own second handshake
/// then reaches the handler overload of the concrete event.
/// </summary>
public abstract class InputEventArgs : EventArgs
{
    public abstract void PerformInputHandlerHandshake(InputHandlerSystem zInputHandlerSystem);
}
