/*
 * Waits each frame until DebugImageGet.IsFirst picks this request, starts one fetch, then polls
 * its task without blocking the frame.
 */
namespace Brindlecut.Activities;

/// <summary>One queued image request; polled each frame, it destroys its own object when done.</summary>
public sealed class ImageGetter : SceneComponent
{
    public string url = "";
    public Action<byte[]>? onDone;
    private Task<byte[]?>? m_request;

    protected override void Update()
    {
        if (m_request == null)
        {
            if (!DebugImageGet.IsFirst(this))
                return;
            m_request = DebugImageGet.Fetch(url);
        }
        if (!m_request.IsCompleted)
            return;
        DebugImageGet.Leave(this);
        // A fetch that ends with null bytes is logged like a failed one, without exception text;
        // onDone is not called in either case.
        if (m_request.IsCompletedSuccessfully && m_request.Result is { } bytes)
            onDone?.Invoke(bytes);
        else
            Dbg.LogWarning("The image at " + url + " could not be fetched" + (m_request.Exception != null ? ": " + m_request.Exception.GetBaseException().Message : ""));
        DestroyObject();
    }

    private void DestroyObject() => SceneObject.Destroy(SceneObject);
}
