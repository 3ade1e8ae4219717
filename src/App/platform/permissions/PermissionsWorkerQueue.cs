namespace Brindlecut.Platform;

/// <summary>The permissions the flow goes through, first one next.</summary>
public class PermissionsWorkerQueue(List<PermissionQueueElement> zElements)
{
    public List<PermissionQueueElement> elements = zElements;

    public void Add(PermissionQueueElement zElement) => elements.Add(zElement);

    public void RemoveFirst() => elements.RemoveAt(0);
}
