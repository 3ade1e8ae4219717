namespace Brindlecut.Party;

/// <summary>Base of the events of the party game connection monitor; its concrete events reach <see cref="PartyGameConnectionInputHandler"/>.</summary>
public abstract class PartyGameConnectionEventArgs : InputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(InputHandlerSystem zInputHandlerSystem) => zInputHandlerSystem.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(PartyGameConnectionInputHandler zInputHandler);
}
