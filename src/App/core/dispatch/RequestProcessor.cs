namespace Brindlecut.Core;

/// <summary>Base of every request processor; it reaches controllers and workers through <see cref="SystemInterface"/>.</summary>
public abstract partial class RequestProcessor
{
    private IRequestProcessorControllerProvider? systemInterface;

    protected IRequestProcessorControllerProvider SystemInterface =>
        systemInterface ?? throw new InvalidOperationException(GetType().Name + " has no controller provider yet.");

    /// <summary>Stores the provider; a composite processor passes it on to its children too.</summary>
    public virtual void SetSystemInterfaceReference(IRequestProcessorControllerProvider zSystemInterface) =>
        systemInterface = zSystemInterface;

    protected AppState AppState => StateManager.Instance!.AppState;

    protected UGCState UGCState => StateManager.Instance!.UGCState;
}
