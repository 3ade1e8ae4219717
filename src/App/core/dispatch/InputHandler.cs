namespace Brindlecut.Core;

/// <summary>Base of every input handler: it decides and issues requests through <see cref="SystemInterface"/>.</summary>
public abstract class InputHandler
{
    private IInputHandlerEventProcessorProvider? m_systemInterface;

    protected IInputHandlerEventProcessorProvider SystemInterface =>
        m_systemInterface ?? throw new InvalidOperationException(GetType().Name + " has no request provider yet.");

    /// <summary>Stores the provider; a composite handler passes it on to its children too.</summary>
    public virtual void SetSystemInterfaceReference(IInputHandlerEventProcessorProvider zSystemInterface) =>
        m_systemInterface = zSystemInterface;

    protected AppState AppState => StateManager.Instance!.AppState;

    protected UGCState UGCState => StateManager.Instance!.UGCState;
}
