namespace Brindlecut.Platform;

/// <summary>The scene worker of device permissions; it raises its events on <see cref="PermissionsEvent"/>.</summary>
public class PermissionsWorker : SceneComponent
{
    private readonly WrappedEvent<PermissionsEventArgs> permissionsEvent = new();

    public IListenableEvent<PermissionsEventArgs> PermissionsEvent => permissionsEvent;
}
